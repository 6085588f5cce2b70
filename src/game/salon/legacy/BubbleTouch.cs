namespace Lumadine.Game;

/// <summary>
/// A soap cake that foams where it rubs: while soap is the tool in use, each new contact leaves a bubble beside the
/// target, over the map. Nothing in today's rooms names that tool, so it stays idle there.
/// </summary>
public sealed class BubbleTouch : Component, ITriggerListener
{
    private const string MapTag = "Map";

    /// <summary>How far from the target a bubble may land.</summary>
    private const float Scatter = 0.3f;

    /// <summary>The three bubble pictures.</summary>
    public required IReadOnlyList<ITemplate<SpriteRenderer>> bubbles { get; init; }

    public required SceneObject target { get; init; }

    public AudioClip? clip { get; init; }

    public SceneObject? map { get; private set; }

    public int contactCount { get; private set; }

    private static bool IsSoapInUse => GlobalValue.TOOL_USING is "Tool_HoaSen" or "Tool_Soap";

    public void OnTriggerEnter(Collider other)
    {
        if (!IsSoapInUse || map is null)
        {
            return;
        }

        contactCount++;
        var landing = target.Position + new Vector2(Chance.Range(-Scatter, Scatter), Chance.Range(-Scatter, Scatter));
        ObjectPool.Spawn(Chance.Pick(bubbles), landing, map);
        if (clip is not null && Singleton<SoundController>.OrNull is { isTurnOnEffect: true } sound)
        {
            sound.effectAudioSource.Play(clip);
        }
    }

    protected override void Start() => map = Stage.FindTagged(MapTag).FirstOrDefault();
}
