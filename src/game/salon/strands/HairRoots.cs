using System.Text.Json;

namespace Lumadine.Game;

/// <summary>Where a character's strands grow. It is baked together with the character's first hairstyle.</summary>
public sealed record HairRoots(IReadOnlyList<HairRoots.Root> Hair, IReadOnlyList<HairRoots.Root> Beard)
{
    public static HairRoots Of(int characterNumber) =>
        Resources.Load(
            $"HairRoots/char{characterNumber}", file => JsonSerializer.Deserialize<HairRoots>(file, FieldJson.Options)!);

    /// <summary>
    /// In world units from the centre of the face, with the angle at which its stub stands and the angle the root
    /// leans its strand from straight down, both in degrees counter-clockwise.
    /// </summary>
    public readonly record struct Root(float X, float Y, float StubAngle, float Angle = 0)
    {
        public Vector2 Position => new(X, Y);
    }
}
