using static Pomvar.DrawType;

namespace Pomvar;

// Pieces that follow the active draw type.
public static partial class Ui
{
    /// <summary>Such as <see cref="Art.Medal"/> or <see cref="Art.Ticket"/>.</summary>
    public static Picture DrawTypeImage(Func<DrawType, Sprite> art, float size) => DrawTypeImage(art, size, size);

    public static Picture DrawTypeImage(Func<DrawType, Sprite> art, float width, float height) =>
        Image(art(bronzejackpot), width, height).Having(new DrawTypeImageBehaviour
        {
            BronzeImage = art(bronzejackpot),
            SilverImage = art(silverjackpot),
            GoldImage = art(goldjackpot),
            DiamondImage = art(diamondjackpot),
        });

    /// <summary>Colours a text, a picture or a patch; by default with <see cref="Theme.Accent"/>.</summary>
    public static T InDrawTypeColor<T>(this T graphic, Func<DrawType, Color>? color = null)
        where T : Graphic
    {
        color ??= Theme.Accent;
        return graphic.Having(new DrawTypeColorBehaviour
        {
            TargetImage = graphic is Label ? null : graphic,
            TargetText = graphic as Label,
            BronzeColor = color(bronzejackpot),
            SilverColor = color(silverjackpot),
            GoldColor = color(goldjackpot),
            DiamondColor = color(diamondjackpot),
        });
    }

    /// <summary>Lays a patch of the draw type's metal under the node's children.</summary>
    public static T OnDrawTypeMetal<T>(this T node, float radius = RoundedBox.Round)
        where T : Node
    {
        Gradient Sheen(DrawType type) => node.Object.Add(new Gradient(Theme.Metal(type).Lighten(0.3f), Theme.Metal(type).Darken(0.2f)));

        return node.On(Color.White, radius).Having(new DrawTypeGradiantBehaviour
        {
            BronzeGradiant = Sheen(bronzejackpot),
            SilverGradiant = Sheen(silverjackpot),
            GoldGradiant = Sheen(goldjackpot),
            DiamondGradiant = Sheen(diamondjackpot),
        });
    }

    /// <summary>One piece for each draw type, of which the active one's shows.</summary>
    public static DrawTypeObjectBehaviour PerDrawType(Func<DrawType, Node> build)
    {
        var choice = new DrawTypeObjectBehaviour
        {
            BronzeObject = build(bronzejackpot),
            SilverObject = build(silverjackpot),
            GoldObject = build(goldjackpot),
            DiamondObject = build(diamondjackpot),
        };
        return Column(choice.BronzeObject, choice.SilverObject, choice.GoldObject, choice.DiamondObject).Object.Add(choice);
    }

    /// <summary>Stops a piece following the active draw type, and gives the widget through which its owner chooses one.</summary>
    public static DrawTypeBehaviour SetByOwner(this Node piece) =>
        piece.Get<DrawTypeBehaviour>()!.Configure(widget => widget.DisableInPlayingMode = true);

    public static Stack DrawTypeDots()
    {
        Node[] lit = [.. Enum.GetValues<DrawType>().Select(type => Box(Theme.Accent(type)).PoppingIn())];
        return Row(lit.Select(dot => Group(dot).Sized(20).On(Theme.Glass))).Gap(16).Centered().Having(new PageDotsBehavior { Dots = lit });
    }
}
