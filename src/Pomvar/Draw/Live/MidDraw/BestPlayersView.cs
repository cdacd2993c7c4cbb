namespace Pomvar;

/// <summary>Builds the rows of a list of players, with a separator between each two.</summary>
public sealed class BestPlayersView : Component
{
    /// <summary>Where the rows go; by default this object, which is then a column.</summary>
    public Node? ChildContainer { get; set; }

    public Func<Node> Separator { get; set; } = () => Ui.Box(Theme.Glass, 0).Tall(Theme.Hairline);

    /// <summary>Adds rows after those that are there, and returns the new ones.</summary>
    public List<T> Init<T>(Template<T> template, int nbtoCreate)
        where T : Component, new()
    {
        var container = ChildContainer ?? this;
        List<T> rows = [];
        while (rows.Count < nbtoCreate)
        {
            if (rows.Count > 0)
            {
                container.With(Separator());
            }

            rows.Add(template.Instantiate(container));
        }

        return rows;
    }
}
