/*
 * Names the pauses that routines use, from 0.03 to 5 seconds; each read calls Wait.Seconds again,
 * so this class keeps no wait between uses.
 */
namespace Lumadine.Game;

/// <summary>The waits that many routines share, in game time.</summary>
public static class CoroutineHelper
{
    public static Wait twoSecond => Wait.Seconds(2);

    public static Wait oneSecond => Wait.Seconds(1);

    public static Wait halfSecond => Wait.Seconds(0.5f);

    public static Wait quaterSecond => Wait.Seconds(0.25f);

    public static Wait fadeTime => Wait.Seconds(0.05f);

    public static Wait particlePlayTime => Wait.Seconds(3);

    public static Wait handPlayTime => Wait.Seconds(5);

    public static Wait growingHairDelay => Wait.Seconds(0.03f);
}
