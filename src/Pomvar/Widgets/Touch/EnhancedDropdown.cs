namespace Pomvar;

/// <summary>A drop-down that closes when it is tapped again, and whose list opens at its top, centred beside the scroll bar.</summary>
public class EnhancedDropdown : SelectBox
{
    private SceneObject? list;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (list is not null)
        {
            Hide();
        }

        base.OnPointerClick(pointer);
    }

    protected override SceneObject CreateList()
    {
        list = base.CreateList();
        StartRoutine(CenterContent());
        return list;
    }

    protected override void DestroyList(SceneObject list)
    {
        base.DestroyList(list);
        this.list = null;
    }

    private IEnumerator<Wait> CenterContent()
    {
        yield return Wait.EndOfFrame;
        var barWidth = list?.Find("Scrollbar") is { ActiveSelf: true } bar ? bar.Size.X : 0;
        list?.Find("Viewport/Content")?.LocalPosition = new((list.Size.X - barWidth) / 2, 0);
    }
}
