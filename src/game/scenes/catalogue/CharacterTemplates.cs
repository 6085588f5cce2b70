namespace Lumadine.Game;

/// <summary>The ten characters: a skeleton, and what rides on its face and its chest.</summary>
internal static class CharacterTemplates
{
    private const int BackWigOrder = 1;

    /// <summary>With the back strands, and before them, as it comes first among the character's parts.</summary>
    private const int HairMassOrder = 2;

    /// <summary>The body, and over it the locks that hang beside the face, then the face.</summary>
    private const int BodyOrder = 3;

    /// <summary>Nearer than the body and the locks beside the face, so that it is drawn over them on their layer.</summary>
    private const float FaceDepth = -0.5f;

    /// <summary>Over the head, under the front strands and the moustache.</summary>
    private const int HairCapOrder = 4;
    private const int WigOrder = 8;
    private const float FaceHardRadius = 0.95f;
    private const float FaceSoftRadius = 1.2f;

    public static void RegisterAll()
    {
        foreach (int number in Enumerable.Range(1, CharacterDataJson.CharacterCount))
        {
            Resources.Register($"CharacterPrefab/Char{number}", () => Build(number));
        }
    }

    private static CharacterReferenceData Build(int number)
    {
        var body = new SkeletonAnimation(SkeletonData.Load($"Skeleton/Char{number}"), looped: "Idle_1")
        {
            SortingOrder = BodyOrder,
        };
        var roots = HairRoots.Of(number);
        var head = new SceneObject("Head") { LocalDepth = FaceDepth }
            .Add(new SkeletonLayer(body, "Head") { SortingOrder = BodyOrder });
        var mass = new SceneObject("HairMass").Add(new HairMass { SortingOrder = HairMassOrder });
        var references = new CharacterReferenceData
        {
            listNodeHairPos = Place("Hair", roots.Hair),
            listNodeBeardPos = Place("Beard", roots.Beard),
            hairRootAngleListForTrimmedHair = [.. roots.Hair.Select(root => root.StubAngle)],
            hairRootAngleListForTrimmedBeard = [.. roots.Beard.Select(root => root.StubAngle)],
            hairCircleColliderPos = new SceneObject("Face", new BoneFollower(body, "Face")).As(out var face),
            hairCircleColliderHardRadius = FaceHardRadius,
            hairCircleColliderSoftRadius = FaceSoftRadius,
            wigImage = Wig("Wig", WigOrder),
            wigImage_Back = Wig("Wig_Back", BackWigOrder),
            hairCap = Cap(number),
            hairMass = mass,
        };
        face.With(references.listNodeHairPos).With(references.listNodeBeardPos)
            .With(references.wigImage.Object, references.wigImage_Back.Object);
        if (references.hairCap is { } cap)
        {
            face.With(cap.Object);
        }
        var necklace = new SceneObject("Necklace", new BoneFollower(body, "Chest"));
        return new SceneObject($"Char{number}", mass.Object, body, head.Object, face, necklace).Add(references);
    }

    private static SceneObject[] Place(string name, IEnumerable<HairRoots.Root> roots) =>
        [.. roots.Select((root, index) => new SceneObject($"{name}{index}") { LocalPosition = root.Position, LocalAngle = root.Angle })];

    /// <summary>Santa's crown is bald: his hair grows round the sides.</summary>
    private static HairCap? Cap(int number)
    {
        if (CharacterDataJson.TypeOf(number) == CharacterType.SantaClaus)
        {
            return null;
        }
        var shades = new HairCapShades();
        var cap = new HairCapPicture(Resources.Sprite("Hair/Cap"), shades) { SortingOrder = HairCapOrder };
        var blown = new HairCapPicture(Resources.Sprite("Hair/CapBlown"), shades) { SortingOrder = HairCapOrder };
        return new SceneObject("HairCap", cap, new SceneObject("Blown", blown))
            .Add(new HairCap(cap, Resources.Sprite("Hair/CapCoiled"), blown, Resources.Sprite("Hair/CapBlownCoiled"), shades));
    }

    private static SpriteRenderer Wig(string name, int order) =>
        new SceneObject(name).Hidden().Add(new SpriteRenderer(sortingOrder: order));
}
