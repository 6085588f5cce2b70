namespace Lumadine.Game;

/// <summary>
/// The hair that lies flat on the crown, under the strands. It takes the colour of the front strands at their roots,
/// a little darker as hair is in its own shade, and thins away as they are cut, shaved or hidden under a wig. Under
/// hair mostly curled, waved, plaited or twisted it is drawn coiled rather than combed, as the hair it shows between
/// their turns is. Where the front hair leans all one way from its roots, as the dryer blows it, the cap gives way to
/// one combed that way, which reaches down the side the hair leans away from to the ear, as hair pressed flat by the
/// wind does, and leaves the temple on the other side to the hair streaming away from it; under curls it waves too.
/// </summary>
public sealed class HairCap(HairCapPicture cap, Sprite coiled, HairCapPicture blown, Sprite blownCoiled, HairCapShades shades)
    : Component
{
    private readonly Sprite? combed = cap.Sprite;

    private readonly Sprite? blownCombed = blown.Sprite;

    /// <summary>
    /// How far the front hair leans one way, as the mean sideways share of its strands' first joints, where the blown
    /// cap begins to show and where it shows whole. Hair at rest leans both ways about evenly, and a side parting
    /// or a comb stroke to one side leans it a little.
    /// </summary>
    private const float LeanStarts = 0.3f;

    private const float LeanBlown = 0.6f;

    /// <summary>How far hair leaning this much is blown, from 0 at rest to 1 where the blown cap shows whole.</summary>
    public static float BlowingOf(float lean) => Math.Clamp((Math.Abs(lean) - LeanStarts) / (LeanBlown - LeanStarts), 0, 1);

    /// <summary>Hair a little in shadow under the strands, but not so dark that it shows between them as a band.</summary>
    private const float Depth = 0.92f;

    /// <summary>
    /// Curls, waves, plaits and the like leave gaps between their turns, where the cap shows as the hair behind them in
    /// their shade: a cap as light as the locks there would read as flat paint between them.
    /// </summary>
    private const float PatternDepth = 0.84f;

    /// <summary>A stub covers the scalp half as well as a strand.</summary>
    private const float StubCover = 0.5f;

    /// <summary>A head with this share of its front hair already looks fully covered.</summary>
    private const float FullCover = 0.6f;

    private const int StubPoints = 2;

    /// <summary>How far down a strand its root colour is taken: the hair as it shows beside the cap, just off the scalp.</summary>
    private const float RootLength = 0.12f;

    // Ice and sun strands are whitened, and their textures carry the magic's colour; these are its body's.
    private static readonly Color iceTone = Color.FromHex("B5E8FF");
    private static readonly Color sunTone = Color.FromHex("FFD640");

    public HairCapPicture Cap => cap;

    /// <summary>The cap combed by the wind, in the other's place while the hair is blown; drawn for hair blown to the right.</summary>
    public HairCapPicture Blown => blown;

    /// <summary>The strands the rig planted; the back strands are left out, as they grow behind the crown.</summary>
    public IReadOnlyList<HairController> Strands { get; set; } = [];

    protected override void AfterUpdate()
    {
        var tint = Blend(Strands);
        bool isCoiled = IsCoiled(Strands);
        cap.Sprite = isCoiled ? coiled : combed;
        blown.Sprite = isCoiled ? blownCoiled : blownCombed;
        shades.Gather(Strands, Object, tint);

        // One cap gives way to the other, the second whole before the first starts to fade, so that the scalp never
        // shows between them; hair blown away from a temple leaves it bare of the combed cap's locks.
        float lean = LeanOf(Strands);
        float blowing = BlowingOf(lean);
        FindOutline(Strands, Object, blowing);
        cap.Color = tint with { A = tint.A * Math.Min(2 - 2 * blowing, 1) };
        blown.Color = tint with { A = tint.A * Math.Min(2 * blowing, 1) };
        float side = lean < 0 ? -1 : 1;
        if (blown.Object.LocalScale.X != side)
        {
            blown.Object.LocalScale = new Vector2(side, 1);
        }
    }

    /// <summary>
    /// Tells each front strand how far out on the outline of the head its root lies, and on which of its sides. The cap
    /// lies under the roots inside it, so that they fade into hair; those round its edge, over the crown and down the
    /// sides, have only the wall behind their outer side, which grows whole out of the root so that the outline is one
    /// edge rather than a step of see-through tops, one for each lock. A lock that falls along the outline down the
    /// sides starts that side back up it and leaves off its picture's own faded top, so that it runs on from the lock
    /// above it. Hair blown all one way, by the given share, lies over the crown across the hair blown beside it: there
    /// each plain lock rooted inside the cap fades in softly from nothing, so that the locks stream on from one another
    /// rather than lying in rows of rounded tops. Roots on the outline, with the wall behind them, and down the sides
    /// keep theirs, as do curls, twists and plaits, whose faint tops would show as pale scraps.
    /// </summary>
    public static void FindOutline(IReadOnlyList<HairController> strands, SceneObject face, float blowing = 0)
    {
        if (!Matrix3x2.Invert(face.LocalToWorld, out var toFace))
        {
            return;
        }
        var middle = Vector2.Transform(crown, face.LocalToWorld);
        for (int i = 0; i < strands.Count; i++)
        {
            var strand = strands[i];
            var line = strand.lineRenderer;
            if (strand.isBackHair || line.PointCount < 2)
            {
                continue;
            }
            // A lock that runs round the head from its root shows the wall beside it; one that runs in from the edge
            // over the crown shows it above its top.
            var root = line.Points[0];
            var heading = (line.Points[1] - root).Normalized();
            var outward = (root - middle).Normalized();
            float side = -heading.Y * outward.X + heading.X * outward.Y;
            float onOutline = OnOutline(Vector2.Transform(root, toFace));
            float lean = line.RootLean = onOutline * Math.Clamp(side * Sideways, -1, 1);
            // Down the sides, the side on the outline of a lock that falls along it starts back along it, toward the
            // crown, by a share of the root's first stretch; over the top, where nothing lies above a root, or from a
            // lock blown or combed off the outline, it would stand out as a spike.
            var back = new Vector2(-outward.Y, outward.X);
            back = Vector2.Dot(back, heading) > 0 ? -back : back;
            float down = Math.Clamp((Math.Abs(outward.X) - TailStarts) / (1 - TailStarts) * 2, 0, 1);
            float along = Math.Max(-Vector2.Dot(heading, back), 0);
            line.RootTail = back * (Vector2.Distance(root, line.Points[1]) * TailShare * Math.Abs(lean) * down * along * along);
            // A lock that falls along the outline starts solid, its top hidden in its slant; one turned off it, as the
            // dryer turns it, keeps its picture's soft top, which would stand square out of the outline.
            line.TextureTop = strand.FadedTop * onOutline * along * along;
            strand.RootOnOutline = onOutline * Math.Max(-Vector2.Dot(heading, outward), 0);
            line.RootSoftness = strand.RootFadesIn ? blowing * (1 - down) * (1 - onOutline) : 0;
        }
    }

    /// <summary>
    /// How far out on the outline of the head a place on the face lies, from 0 well inside the cap to 1 at its edge
    /// and beyond. Over the crown the edge is a round about a point above the eyes; below that point it runs straight
    /// down the sides. Only the outer edge counts: a root on the hairline over the forehead fades into the skin.
    /// </summary>
    public static float OnOutline(Vector2 place)
    {
        var off = place - crown;
        float reach = off.Y > 0 ? off.Length() : Math.Abs(off.X);
        return Math.Clamp((reach / OutlineRadius - OutlineStarts) / (1 - OutlineStarts), 0, 1);
    }

    /// <summary>The middle of the round of the cap's outer edge, and its radius, in world units about the face's centre.</summary>
    private static readonly Vector2 crown = new Vector2(0, 40) / 128f;

    private const float OutlineRadius = 126 / 128f;

    /// <summary>
    /// How soon a lock counts as running round the head rather than out from it, as the sideways share of its way:
    /// one that points straight out has no side on the outline, and one turned from it by a few degrees leans wholly
    /// to that side, so that a lock the dryer swings past the outward way shifts its slant over smoothly.
    /// </summary>
    private const float Sideways = 4;

    /// <summary>How far back along the outline a lock's side on it starts, as a share of its root's first stretch.</summary>
    private const float TailShare = 0.35f;

    /// <summary>How far out from the crown's top a root must lie, as the sideways share of the way out to it, for its side to start back.</summary>
    private const float TailStarts = 0.6f;

    /// <summary>The share of the radius out from which a root fades in less, till on the edge it fades in not at all.</summary>
    private const float OutlineStarts = 0.85f;

    /// <summary>
    /// How far the front hair still growing leans to one side from its roots: the mean sideways share of the way its
    /// first joints point, from -1 when all of them point to the left to 1 when all point to the right.
    /// </summary>
    public static float LeanOf(IReadOnlyList<HairController> strands)
    {
        float sum = 0;
        int count = 0;
        for (int i = 0; i < strands.Count; i++)
        {
            var strand = strands[i];
            if (strand.isBackHair || strand.currentHairNodeQty < 2 || strand.lineRenderer.PointCount == 0)
            {
                continue;
            }
            var along = strand.hairNodeList[1].Position - strand.hairNodeList[0].Position;
            float length = along.Length();
            if (length > 0)
            {
                sum += along.X / length;
                count++;
            }
        }
        return count == 0 ? 0 : sum / count;
    }

    /// <summary>Whether most of the front hair still growing lies in a pattern rather than straight.</summary>
    public static bool IsCoiled(IReadOnlyList<HairController> strands)
    {
        // Patterned strands less straight ones.
        int lead = 0;
        for (int i = 0; i < strands.Count; i++)
        {
            var strand = strands[i];
            if (!strand.isBackHair && strand.lineRenderer.PointCount > 0)
            {
                lead += IsPatterned(strand) ? 1 : -1;
            }
        }
        return lead > 0;
    }

    /// <summary>The cap's tint: the weighted mean root colour, with an alpha for how much of the head is covered.</summary>
    public static Color Blend(IReadOnlyList<HairController> strands)
    {
        var sum = Vector4.Zero;
        float cover = 0;
        int front = 0;
        for (int i = 0; i < strands.Count; i++)
        {
            var strand = strands[i];
            if (strand.isBackHair)
            {
                continue;
            }
            front++;
            var line = strand.lineRenderer;
            float weight = line.PointCount switch { 0 => 0, StubPoints => StubCover, _ => 1 };
            if (weight > 0)
            {
                var root = line.Gradient.Evaluate(RootLength) * line.Material.Color * ToneOf(strand);
                sum += InShade(root.ToVector(), DepthOf(strand)) * weight;
                cover += weight;
            }
        }

        if (cover == 0)
        {
            return Color.Clear;
        }
        var mean = sum / cover;
        return new Color(mean.X, mean.Y, mean.Z, Math.Min(cover / (front * FullCover), 1));
    }

    /// <summary>
    /// A hair colour in shade, scaled down by depth. Yellow and light brown scaled down alone read olive, so that the
    /// more of their yellow a colour has, the more its green and blue are darkened with it, and blonde in its own
    /// shade turns golden brown; grey, blue, pink and green hair darken as they are. Alpha is kept.
    /// </summary>
    public static Vector4 InShade(Vector4 colour, float depth)
    {
        float yellow = Math.Clamp(Warming * (Math.Min(colour.X, colour.Y) - colour.Z) / Math.Max(colour.X, 1e-3f), 0, 1);
        float green = depth * (1 + yellow * (MathF.Sqrt(depth) - 1));
        float blue = depth * (1 + yellow * (depth - 1));
        return new Vector4(colour.X * depth, colour.Y * green, colour.Z * blue, colour.W);
    }

    /// <summary>How soon a colour counts as yellow: a strong blonde fully, a light brown about half.</summary>
    private const float Warming = 2f;

    private static float DepthOf(HairController strand) => IsPatterned(strand) ? PatternDepth : Depth;

    /// <summary>The share of a strand's colour that the cap under it takes: its shade, and less under a stub.</summary>
    internal static float ShadeUnder(HairController strand) => strand.lineRenderer.PointCount switch
    {
        0 => 0,
        StubPoints => StubCover * DepthOf(strand),
        _ => DepthOf(strand),
    };

    /// <summary>
    /// Whether a strand lies in a pattern: not straight, nor plaited, as plaits are combed back flat from the scalp and
    /// show the smooth cap in its light shade between them.
    /// </summary>
    private static bool IsPatterned(HairController strand) =>
        HairLook.Of(strand.currentTextureState).Style is not (HairStyle.Straight or HairStyle.Braid);

    /// <summary>What a strand's texture multiplies its colours by where it is full: white, or the colour of its magic.</summary>
    public static Color ToneOf(HairController strand) => HairLook.Of(strand.currentTextureState).Effect switch
    {
        HairEffect.Ice => iceTone,
        HairEffect.Sun => sunTone,
        _ => Color.White,
    };
}
