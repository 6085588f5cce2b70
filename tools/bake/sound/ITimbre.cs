namespace Lumadine.Bake;

/// <summary>Something that can sound a note: a plain tone, or an instrument made of several.</summary>
public interface ITimbre
{
    /// <summary>The samples of a note held this long, with whatever rings on after it.</summary>
    float[] Play(Glide pitch, double seconds, Random random);
}
