namespace Zintor.Server;

/// <summary>The names of invented players.</summary>
internal static class Names
{
    /// <summary>Women and men in turn.</summary>
    public static readonly string[] First =
    [
        "Nora", "Malik", "Chloé", "Hugo", "Amina", "Oliver", "Léa", "Mateo", "Grace", "Yanis", "Inès", "Liam", "Sofia", "Théo",
        "Maya", "Noah", "Manon", "Idris", "Elsa", "Jules", "Priya", "Owen", "Zoé", "Kenji", "Alice", "Samuel",
    ];

    /// <summary>A first name with a random initial.</summary>
    public static string Invent(int index, Random dice) => $"{First[index % First.Length]} {"BCDFGLMPRSTV"[dice.Next(12)]}.";

    public static string SexOf(int index) => index % 2 == 0 ? "F" : "M";
}
