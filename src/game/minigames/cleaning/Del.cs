namespace Lumadine.Game;

/// <summary>Hair on the floor, for the vacuum cleaner's nozzle.</summary>
public sealed class Del : Component, ITriggerListener
{
    public const string NozzleTag = "del";
    public const string HairTag = "Player";

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == NozzleTag)
        {
            Object.Hidden().Destroy();
            CleanRoomController.instance.Reward(Object.Position, "Sparkle");
        }
    }
}
