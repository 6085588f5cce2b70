namespace Lumadine.Playtest;

// The ways through the front screens, which nearly every playtest takes first.
public sealed partial class Player
{
    /// <summary>From a launch to the home screen, answering the age question if it is asked.</summary>
    public void ReachHome()
    {
        Until("HomeScene");
        UntilUncovered();
        if (!GlobalValue.HasSetAge)
        {
            Tap("ConfirmAge");
        }
    }

    /// <summary>From a launch or the home screen to the elevator, with character 1 to 10.</summary>
    public void Choose(int character)
    {
        ReachHome();
        Tap("Play");
        Tap($"char{character}");
        Until("ChooseFloorScene");
        UntilUncovered();
    }

    /// <summary>From a launch or the home screen into the room of a floor, such as "CutScene".</summary>
    public void RideTo(int character, string scene)
    {
        Choose(character);
        RideTo(scene);
    }

    /// <summary>From the elevator into a room, and on until the room has set up its tutorial.</summary>
    public void RideTo(string scene)
    {
        Tap(scene);
        Until(scene);
        Wait(FramesOfATap * FrameSeconds);
    }

    public void UntilUncovered() => Until(() => Stage.Find("Cover") is null, what: "the cover to open");
}
