using Ostrell.SimpleAds.Adapters;
using Pomvar;

namespace Zintor;

/// <summary>The one view of a format that lies over the screens. It is made when first shown, so calls may come in any order.</summary>
internal sealed class AdViewsStandIn(MediationStandIn network, Func<Advert, Node> build) : IAdViews
{
    private AdViewPosition position = AdViewPosition.BottomCenter;
    private Node? view;

    private Vector2 AnchorPoint => position switch
    {
        AdViewPosition.TopLeft => Anchor.TopLeft,
        AdViewPosition.TopCenter => Anchor.Top,
        AdViewPosition.TopRight => Anchor.TopRight,
        AdViewPosition.CenterLeft => Anchor.Left,
        AdViewPosition.CenterRight => Anchor.Right,
        AdViewPosition.BottomLeft => Anchor.BottomLeft,
        AdViewPosition.BottomCenter => Anchor.Bottom,
        AdViewPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Center,
    };

    public void Create(string adUnitId, AdViewPosition position) => this.position = position;

    public void SetPlacement(string adUnitId, string placement) => network.Trace($"placement {placement}");

    public void Show(string adUnitId)
    {
        if (view is null && network.Serves(adUnitId))
        {
            var inwards = (Anchor.Center - AnchorPoint) * 2 * Theme.Gap;
            view = Scene.Add(build(network.Sell().Advert).Pin(AnchorPoint, inwards.X, inwards.Y).OnLayer(Layers.AdViews).EasingIn());
        }

        view?.SetActive(true);
    }

    public void Hide(string adUnitId) => view?.SetActive(false);

    public void Destroy(string adUnitId)
    {
        view?.Object.Destroy();
        view = null;
    }
}
