namespace Lumadine.Game;

/// <summary>A screen whose share waits for the player to choose a nickname and an avatar.</summary>
public interface IPendingShare
{
    void OnAcceptShareImageToSocial();
}
