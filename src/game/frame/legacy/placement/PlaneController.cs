namespace Lumadine.Game;

/// <summary>Stops a scene's decorative particles once, when a button or an animation asks.</summary>
public sealed class PlaneController : Component
{
    public static PlaneController? instance => Singleton<PlaneController>.OrNull;

    public required IReadOnlyList<ParticleEmitter> planeArray { get; init; }

    public bool hasStoppedAllPlane { get; private set; }

    /// <summary>Later calls do nothing, so that nothing is stopped or started twice.</summary>
    public void StopAllPlane()
    {
        if (hasStoppedAllPlane)
        {
            return;
        }
        hasStoppedAllPlane = true;
        foreach (var plane in planeArray.Where(plane => plane.IsEmitting))
        {
            plane.Stop();
        }
    }

    protected override void OnCreate() => Singleton<PlaneController>.Claim(this);
}
