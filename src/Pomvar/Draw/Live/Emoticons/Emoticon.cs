namespace Pomvar;

/// <summary>An entry of the list of emoticons.</summary>
public sealed class Emoticon(string typeName, Sprite face) : Component
{
    /// <summary>The type that switches emoticons off.</summary>
    public const string SilentTypeName = "silent";

    /// <summary>What it is called in the live room.</summary>
    public string TypeName => typeName;

    /// <summary>What the button shows while it is chosen.</summary>
    public Sprite SelectedSprite => face;

    /// <summary>What flies.</summary>
    public Sprite ParticleMaterial => face;
}
