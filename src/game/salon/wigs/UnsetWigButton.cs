/*
 * Takes the wig off the character, marks none as worn with -1 and removes its entry from the
 * room's dictionary, so that leaving the room does not log it.
 */
namespace Lumadine.Game;

/// <summary>Takes the wig off.</summary>
public sealed class UnsetWigButton : PunchingButton, IPressHandler
{
    public void OnPointerDown()
    {
        if (selfButton.IsInteractable)
        {
            UnsetWig();
            Punch();
            PlaySoundOnClick();
        }
    }

    public void UnsetWig()
    {
        CharScripts.instance.UnsetWigForPlayer();
        GlobalValue.currentWig = -1;
        var room = WigSceneController.instance;
        room.itemOnCharacterDict.Remove(WigSceneController.WigKey);
        foreach (var button in room.wigButtonList)
        {
            button.StopPlayingAnim();
        }
    }
}
