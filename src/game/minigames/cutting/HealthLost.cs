namespace Lumadine.Game;

/// <summary>The scissors' handles. A tool that hits them costs a heart.</summary>
public sealed class HealthLost : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != HairScript.ToolTag)
        {
            return;
        }
        var game = CuttingGameController.Of(this);

        // The handles swing about as the scissors lean, and one tool must not hit them twice.
        other.Object.Hidden().Destroy();
        SoundController.instance.PlayClick(Resources.Clip("Sound/LoseHeart"));
        game.Hearts.LoseOne();
        if (game.Hearts.curhealth == 0)
        {
            game.GameOver(MiniGameController.Lose);
        }
    }
}
