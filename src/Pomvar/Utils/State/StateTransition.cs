namespace Pomvar;

/// <summary>A transition's guard: false blocks it.</summary>
public delegate bool ValidateTransitionHandler();

/// <summary>An allowed change of state. <paramref name="State"/> is its target, or its source when it leads to any state.</summary>
public sealed record StateTransition<T>(T State, ValidateTransitionHandler? ValidateHandler)
    where T : struct, Enum;
