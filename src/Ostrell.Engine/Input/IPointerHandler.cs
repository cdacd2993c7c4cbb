namespace Ostrell.Engine;

/// <summary>Marks a component that wants the pointer. While it is enabled, its object's rectangle catches it.</summary>
public interface IPointerHandler;
