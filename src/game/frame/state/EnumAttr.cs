namespace Lumadine.Game;

/// <summary>Something attached to a member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class EnumAttr : Attribute;
