namespace Ostrell.Utilities;

/// <summary>Marks a setting whose value is the name of a scene. It is for tools, and does nothing while the app runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SceneAttribute : Attribute;
