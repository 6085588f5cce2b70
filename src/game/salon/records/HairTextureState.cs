/*
 * Pairs each style with an effect under a fixed number, starting at 1 because HairDataJson.IsSound
 * rejects 0.
 */
namespace Lumadine.Game;

/// <summary>A strand's style and magic effect. Saved strands carry the number.</summary>
public enum HairTextureState
{
    Straight_Normal = 1,
    Curl_Normal = 2,
    Wavy_Normal = 3,
    Braid_Normal = 4,
    Straight_Magic_Ice = 5,
    Curl_Magic_Ice = 6,
    Wavy_Magic_Ice = 7,
    Braid_Magic_Ice = 8,
    Straight_Magic_Sun = 9,
    Curl_Magic_Sun = 10,
    Wavy_Magic_Sun = 11,
    Braid_Magic_Sun = 12,
    /// <summary>
    /// From here a style's effects are neighbours (13, 14, 15); above, each effect adds 4 (2, 6,
    /// 10).
    /// </summary>
    StrongWavy_Normal = 13,
    StrongWavy_Magic_Ice = 14,
    StrongWavy_Magic_Sun = 15,
    Puffy_Normal = 16,
    Puffy_Magic_Ice = 17,
    Puffy_Magic_Sun = 18,
    Noodle_Normal = 19,
    Noodle_Magic_Ice = 20,
    Noodle_Magic_Sun = 21,
}
