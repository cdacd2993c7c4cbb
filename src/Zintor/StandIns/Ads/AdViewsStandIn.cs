using Ostrell.SimpleAds.Adapters;
using Pomvar;

namespace Zintor;

/// <summary>The one view of a format that lies over the screens. It is made when first shown, so calls may come in any order.</summary>
internal sealed class AdViewsStandIn(MediationStandIn network, Func<Advert, Node> build) : IAdViews
{
    private AdViewPosition position = AdViewPosition.BottomCenter;
    private Node? view;

    public void Create(string adUnitId, AdViewPosition position) => this.position = position;

    public void SetPlacement(string adUnitId, string placement) => network.Trace($"placement {placement}");

    public void Show(string adUnitId)
    {
        if (view is null && network.Serves(adUnitId))
        {
            view = Scene.Add(build(network.Sell().Advert).PinAt(position).OnLayer(Layers.AdViews).EasingIn());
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
