namespace Zintor.Server;

/// <summary>
/// What waits to be written to one connection. A reader that falls behind loses the oldest of the room's chatter, and its
/// taps add up in one message, so that others' traffic never costs it its connection; what is meant for it alone is kept.
/// </summary>
internal sealed class Outbox(int capacity)
{
    private readonly Lock gate = new();
    private readonly LinkedList<Outgoing> waiting = [];
    private readonly SemaphoreSlim ready = new(0);
    private Outgoing? unsentTaps;
    private int chatter;
    private bool isClosed;

    /// <summary>False when too much of what is meant for this reader alone waits already: it has stopped reading.</summary>
    public bool Post(string packet)
    {
        lock (gate)
        {
            if (isClosed || waiting.Count - chatter >= capacity)
            {
                return isClosed;
            }

            Add(new(packet, isChatter: false));
        }

        ready.Release();
        return true;
    }

    public void PostChatter(string packet)
    {
        lock (gate)
        {
            if (isClosed)
            {
                return;
            }

            if (chatter >= capacity)
            {
                var oldest = waiting.First;
                while (!oldest!.Value.IsChatter)
                {
                    oldest = oldest.Next;
                }

                // The newest takes the place of the oldest, so the count of what waits stays as it was.
                waiting.Remove(oldest);
                waiting.AddLast(new Outgoing(packet, isChatter: true));
                return;
            }

            Add(new(packet, isChatter: true));
        }

        ready.Release();
    }

    /// <summary>Adds the taps to those that still wait, if any; <paramref name="pack"/> writes the message anew then.</summary>
    public void PostTaps(IReadOnlyDictionary<string, int> taps, string packet, Func<IReadOnlyDictionary<string, int>, string> pack)
    {
        lock (gate)
        {
            if (isClosed)
            {
                return;
            }

            if (unsentTaps is { } unsent)
            {
                var sum = new Dictionary<string, int>(unsent.Taps!);
                foreach (var (name, count) in taps)
                {
                    sum[name] = (int)Math.Min((long)sum.GetValueOrDefault(name) + count, int.MaxValue);
                }

                (unsent.Packet, unsent.Taps) = (pack(sum), sum);
                return;
            }

            // Not chatter: taps that wait are one message, which must stay to take the others in.
            unsentTaps = new(packet, isChatter: false) { Taps = taps };
            waiting.AddLast(unsentTaps);
        }

        ready.Release();
    }

    /// <summary>Lets the reader take what still waits, and then end.</summary>
    public void Close()
    {
        lock (gate)
        {
            if (isClosed)
            {
                return;
            }

            isClosed = true;
        }

        ready.Release();
    }

    public async IAsyncEnumerable<string> ReadAllAsync([System.Runtime.CompilerServices.EnumeratorCancellation] CancellationToken end)
    {
        while (true)
        {
            await ready.WaitAsync(end);
            string packet;
            lock (gate)
            {
                if (waiting.First is not { Value: var next })
                {
                    yield break;
                }

                waiting.RemoveFirst();
                chatter -= next.IsChatter ? 1 : 0;
                unsentTaps = ReferenceEquals(next, unsentTaps) ? null : unsentTaps;
                packet = next.Packet;
            }

            yield return packet;
        }
    }

    private void Add(Outgoing entry)
    {
        waiting.AddLast(entry);
        chatter += entry.IsChatter ? 1 : 0;
    }

    private sealed class Outgoing(string packet, bool isChatter)
    {
        public string Packet { get; set; } = packet;

        public bool IsChatter => isChatter;

        public IReadOnlyDictionary<string, int>? Taps { get; set; }
    }
}
