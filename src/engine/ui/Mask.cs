namespace Lumadine.Engine;

/// <summary>Its object's children show, and catch the pointer, only within its upright rectangle.</summary>
public sealed class Mask : Component;
