namespace Ostrell.Engine;

/// <summary>Reuses the instances of templates. A spare one waits, switched off, where it last stood, and dies with that parent.</summary>
public static class Pool
{
    private static readonly Dictionary<object, List<Ticket>> sparesByTemplate = [];

    /// <summary>An active instance as the parent's last child. A reused one is as it was left: its user sets it up anew.</summary>
    public static T Spawn<T>(ITemplate<T> template, Node parent)
        where T : Component
    {
        if (!sparesByTemplate.TryGetValue(template, out var spares))
        {
            sparesByTemplate[template] = spares = new();
        }

        while (spares is [.., var ticket])
        {
            spares.RemoveAt(spares.Count - 1);
            if (!ticket.IsDestroyed)
            {
                ticket.IsSpare = false;
                ticket.Object.SetParent(parent);
                ticket.Object.MoveLast();
                ticket.SetActive(true);
                return (T)ticket.Instance;
            }
        }

        var instance = template.Instantiate(parent);
        instance.Object.Add(new Ticket(instance, spares));
        return instance;
    }

    /// <summary>Gives an instance back; doing so twice is harmless. One that the pool did not make is destroyed.</summary>
    public static void Despawn(Node instance)
    {
        if (instance.Get<Ticket>() is not { } ticket)
        {
            instance.Object.Destroy();
        }
        else if (!ticket.IsSpare && !ticket.Object.IsDestroyed)
        {
            ticket.IsSpare = true;
            ticket.SetActive(false);
            ticket.Spares.Add(ticket);
        }
    }

    private sealed class Ticket(Component instance, List<Ticket> spares) : Component
    {
        public Component Instance => instance;

        public List<Ticket> Spares => spares;

        public bool IsSpare { get; set; }

        // A dead spare would keep the whole screen that it belonged to in memory.
        protected override void OnDestroy() => spares.Remove(this);
    }
}
