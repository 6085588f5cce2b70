namespace Lumadine.Game;

/// <summary>The bin. Each bug that reaches it scores, and shows inside it in its colour.</summary>
public sealed class Trash : Component, ITriggerListener
{
    private const int Columns = 3;
    private const int Places = 12;
    private const float Pitch = 0.5f;

    /// <summary>Builds the icon of a bug from the name of its skin.</summary>
    public required Func<string, SceneObject> trash { get; init; }

    public required SceneObject trashPos { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (Catch.BugOn(other) is not { } bug)
        {
            return;
        }
        SoundController.instance.PlaySoundEffect(Resources.Clip("Sound/Bin"));
        int place = trashPos.Children.Count % Places;
        var icon = trashPos.Add(trash(bug.Skeleton.Skin.Name));
        icon.LocalPosition = new Vector2(place % Columns, place / Columns * 0.8f) * Pitch;
        icon.LocalAngle = Chance.Range(-50f, 50f);
        bug.IsEnabled = false;
        Object.Get<ParticleEmitter>().Play();
        CatchingController.instance.Score.IncreaseScore();
    }
}
