namespace Ostrell.Engine;

/// <summary>Tells the collector what its owner holds outside the managed heap, so that dropped pictures don't pile up unnoticed.</summary>
internal sealed class NativeWeight : IDisposable
{
    public NativeWeight(int bytes) => GC.AddMemoryPressure(Bytes = bytes);

    ~NativeWeight() => Lift();

    public int Bytes { get; private set; }

    public void Dispose()
    {
        Lift();
        GC.SuppressFinalize(this);
    }

    private void Lift()
    {
        if (Bytes > 0)
        {
            GC.RemoveMemoryPressure(Bytes);
            Bytes = 0;
        }
    }
}
