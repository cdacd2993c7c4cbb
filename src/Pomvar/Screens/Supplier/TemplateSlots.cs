namespace Pomvar;

/// <summary>For components whose templates may leave parts out.</summary>
internal static class TemplateSlots
{
    public static void WarnIfMissing(this Node? slot, string warning)
    {
        if (slot is null)
        {
            Log.Warning(warning);
        }
    }
}
