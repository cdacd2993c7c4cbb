namespace Pomvar;

/// <summary>An event with one number, for a template to bind.</summary>
public sealed class IntEvent : Signal<int>;
