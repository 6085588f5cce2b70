/*
 * Names the groups a tool can belong to; the tutorial hub remembers the chosen one, starting from
 * None.
 */
namespace Lumadine.Game;

/// <summary>The groups of the tool bars.</summary>
public enum ToolGroupEnum
{
    None = 0,
    Scissors = 1,
    Trimmer = 2,
    Curl = 3,
    Dye = 4,
    Magic = 5,
    Hat = 6,
    Glass = 7,
    Earing = 8,
    Clothes = 9,
    Necklace = 10,
    Headband = 11,
    Pose = 12,
    ChangeBackground = 13,
    Sticker = 14,
    BackgroundEffect = 15,
}
