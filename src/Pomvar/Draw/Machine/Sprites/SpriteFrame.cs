namespace Pomvar;

/// <summary>One frame of an animation: a sprite and how it lies around the object's centre, so that frames share a picture.</summary>
public readonly record struct SpriteFrame(Sprite Sprite, float Width, Vector2 Center = default, float Degrees = 0, float Alpha = 1);
