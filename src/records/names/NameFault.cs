namespace Lumadine.Records;

/// <summary>What is wrong with a name, the first thing found.</summary>
public enum NameFault
{
    None,
    Length,
    Character,
}
