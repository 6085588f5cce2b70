/*
 * Plays one firework sound and then launches the emitters it finds in turn, at a random place in
 * the camera's view, for as long as its routine runs.
 */
namespace Lumadine.Game;

/// <summary>Sets off one burst of sparks after another, here and there on the screen.</summary>
public sealed class Fireworks : Component
{
    private const float Interval = 0.3f;

    protected override void OnEnable()
    {
        SoundController.instance.effectAudioSource.PlayOneShot(Resources.Clip("Sound/Firework"));
        StartRoutine(Launch());
    }

    private IEnumerator<Wait> Launch()
    {
        var rockets = Object.FindAll<ParticleEmitter>().ToList();
        // Has no end condition and wraps round: three rockets go 0, 1, 2, 0. At least one emitter
        // must be found.
        for (int next = 0; ; next = (next + 1) % rockets.Count)
        {
            var place = new Vector2(Chance.Range(0.1f, 0.9f), Chance.Range(0.55f, 0.95f));
            rockets[next].Object.Position = Camera.Main.View.At(place);
            rockets[next].Play();
            yield return Wait.Seconds(Interval);
        }
    }
}
