/*
 * Runs the studio's particle effects, the download badges of its background and sticker buttons,
 * and the bar for the selected sticker. An effect button starts an effect and the stop button ends
 * it, while lastEffect carries the choice over to the next time the studio is enabled.
 * SetUpItemButtons gives the item buttons their first state; when a newly fetched item arrives,
 * its button has the bar's downloadable items ask for theirs again through Requery.
 */
namespace Lumadine.Game;

// The background, the particle effects and the stickers' buttons.
public sealed partial class CaptureScene
{
    /// <summary>The first three of each bar count as downloaded without asking.</summary>
    private const int PackagedButtons = 3;

    /// <summary>The studio's backdrop, which the photo camera sees behind the character.</summary>
    public required SpriteRenderer MainBackground { get; init; }

    public required Button stopBGEffectButton { get; init; }

    public required ParticleEmitter cherryParticle_1 { get; init; }

    public required ParticleEmitter cherryParticle_2 { get; init; }

    public required ParticleEmitter heartParticle { get; init; }

    public required ParticleEmitter meteorParticle { get; init; }

    public required ParticleEmitter rainParticle { get; init; }

    public required ParticleEmitter snowParticle { get; init; }

    public BackgroundEffectEnum lastEffect { get; private set; }

    public List<ChangeBackgroundButton> backgroundButtonList { get; init; } = [];

    public List<PutStickerButton> stickerButtonList { get; init; } = [];

    /// <summary>The sticker that the bar acts on.</summary>
    public SceneObject? currentSelectedSticker { get; set; }

    public required Kivoro_UIPopup ResizeBar { get; init; }

    private ParticleEmitter[] AllEffects =>
        [cherryParticle_1, cherryParticle_2, heartParticle, meteorParticle, rainParticle, snowParticle];

    /// <summary>Starts an effect and stops the others, whose last particles fly on. A running one goes on.</summary>
    public void PlayBackgroundEffect(BackgroundEffectEnum effectEnum)
    {
        // Noted before the early return, so the choice is kept even when nothing is restarted.
        lastEffect = effectEnum;
        ParticleEmitter[] chosen = effectEnum switch
        {
            BackgroundEffectEnum.CherryEffect => [cherryParticle_1, cherryParticle_2],
            BackgroundEffectEnum.HeartEffect => [heartParticle],
            BackgroundEffectEnum.MeteorEffect => [meteorParticle],
            BackgroundEffectEnum.RainEffect => [rainParticle],
            BackgroundEffectEnum.SnowEffect => [snowParticle],
            _ => [],
        };
        // None, or an effect already emitting, leaves everything as it is; the first cherry
        // emitter answers for both.
        if (chosen.Length == 0 || chosen[0].IsEmitting)
        {
            return;
        }
        foreach (var effect in AllEffects)
        {
            Switch(effect, chosen.Contains(effect));
        }
    }

    public void StopBackgroundEffect()
    {
        // Forgetting the choice keeps the effect from starting again when the studio is next
        // enabled.
        lastEffect = BackgroundEffectEnum.None;
        foreach (var effect in AllEffects)
        {
            Switch(effect, on: false);
        }
    }

    public void ResetCacheStateForBackground() => Requery(backgroundButtonList);

    public void ResetCacheStateForSticker() => Requery(stickerButtonList);

    /// <summary>
    /// A 1080 x 1920 screen gives 360 - 60, so the bar moves to x = 300.
    /// </summary>
    public void ShowResizeBar() =>
        ResizeBar.DoMoveX(Screen.Width * 460800 / (Screen.Height * 720) - 60, PreviewSeconds);

    public void SetVisibleResizeBar(bool isVisible) => ResizeBar.popupTransform.IsActive = isVisible;

    public void DeleteStickerItem()
    {
        // Without a selection, as on a second call, only the bar is hidden.
        if (currentSelectedSticker is { } sticker)
        {
            ObjectPool.Despawn(sticker.Get<StickerItem>());
            currentSelectedSticker = null;
        }
        ResizeBar.HidePopup();
    }

    private static void Switch(ParticleEmitter effect, bool on)
    {
        if (on)
        {
            // Particles still flying from an earlier stop are removed, so the effect begins empty.
            effect.Clear();
            effect.Play();
        }
        else
        {
            effect.Stop();
        }
    }

    private static void Requery(IEnumerable<StudioItemButton> buttons)
    {
        // The packaged ones are skipped, so no answer can replace the state SetUpItemButtons gave
        // them.
        foreach (var button in buttons.Skip(PackagedButtons))
        {
            button.GetCacheStateAsync().Forget();
        }
    }

    private void SetUpItemButtons()
    {
        foreach (var list in new IReadOnlyList<StudioItemButton>[] { backgroundButtonList, stickerButtonList })
        {
            for (int i = 0; i < list.Count; i++)
            {
                // The state must be set before SetUpBadge, which asks for the download size while
                // it is undefined.
                if (i < PackagedButtons)
                {
                    list[i].SetCacheState(CacheStateEnum.HasCache);
                }
                list[i].SetUpBadge();
            }
        }
    }

    /// <summary>Coming back, as after a mini-game, the chosen effect starts again from its beginning.</summary>
    private IEnumerator<Wait> ShowStudioAgain()
    {
        CharScripts.instance.ShowCharacterWhenChangeScene();
        yield return Wait.Frame;
        // All are stopped first, since PlayBackgroundEffect returns early on an emitter still
        // running; with None they stay stopped.
        foreach (var effect in AllEffects)
        {
            Switch(effect, on: false);
            effect.Clear();
        }
        PlayBackgroundEffect(lastEffect);
    }
}
