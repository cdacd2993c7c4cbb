using System.Net;

namespace Zintor.Server;

/// <summary>Counts the live room's connections by address and in all, and lets one more in only while both are within bounds.</summary>
internal sealed class Turnstile(int perAddress, int inAll)
{
    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, int> byAddress = [];
    private int count;

    /// <summary>A place that the connection holds until it is disposed of, or null when the address or the room is full.</summary>
    public IDisposable? TryEnter(IPAddress? address)
    {
        var key = AddressLimit.KeyOf(address);
        lock (gate)
        {
            var held = byAddress.GetValueOrDefault(key);
            if (held >= perAddress || count >= inAll)
            {
                return null;
            }

            byAddress[key] = held + 1;
            count++;
            return new Place(this, key);
        }
    }

    private void Leave(IPAddress key)
    {
        lock (gate)
        {
            count--;
            if (--byAddress[key] == 0)
            {
                byAddress.Remove(key);
            }
        }
    }

    private sealed class Place(Turnstile turnstile, IPAddress key) : IDisposable
    {
        private int isLeft;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isLeft, 1) == 0)
            {
                turnstile.Leave(key);
            }
        }
    }
}
