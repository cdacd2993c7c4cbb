namespace Ostrell.SimpleAds.Adapters;

/// <summary>Where an ad view lies on the screen.</summary>
public enum AdViewPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>The mediation SDK's ads of one format that lies over a part of the screen.</summary>
public interface IAdViews
{
    void Create(string adUnitId, AdViewPosition position);

    void SetPlacement(string adUnitId, string placement);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);
}
