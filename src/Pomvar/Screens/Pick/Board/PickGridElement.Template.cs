namespace Pomvar;

public sealed partial class PickGridElement
{
    /// <summary>It fills a place as large as a board, and its instruction stands above that.</summary>
    public static Template<PickGridElement> Template { get; } = new(editor => Ui.Group(
            editor.InstructionText = PickLook.Instruction(),
            editor.ItemsSergent = PickItemsSergent.Create(editor.ClickItem).Dock(Edge.Bottom, PickLook.BoardSize.Y))
        .Fill(new Insets(0, -PickLook.InstructionHeight, 0, 0)));

    public static PickGridElement Create(PickScreen owner) => Template.Build().Configure(editor => editor.pickScreen = owner);
}
