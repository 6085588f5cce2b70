namespace Lumadine.Game;

/// <summary>What the rig needs of a character template: its roots, its wig renderers and its reactions.</summary>
public sealed class CharacterReferenceData : Component
{
    /// <summary>The last 26 are behind the head.</summary>
    public required IReadOnlyList<SceneObject> listNodeHairPos { get; init; }

    /// <summary>The first nine carry the moustache.</summary>
    public required IReadOnlyList<SceneObject> listNodeBeardPos { get; init; }

    /// <summary>The centre of the face, which follows the head.</summary>
    public required SceneObject hairCircleColliderPos { get; init; }

    public required float hairCircleColliderHardRadius { get; init; }

    public required float hairCircleColliderSoftRadius { get; init; }

    /// <summary>For each root, the angle of its strand when that is trimmed to a stub.</summary>
    public required IReadOnlyList<float> hairRootAngleListForTrimmedHair { get; init; }

    public required List<float> hairRootAngleListForTrimmedBeard { get; init; }

    public required SpriteRenderer wigImage { get; init; }

    public required SpriteRenderer wigImage_Back { get; init; }

    /// <summary>The flat hair under the strands; none on a bald crown.</summary>
    public HairCap? hairCap { get; init; }

    /// <summary>The hair behind the neck and shoulders, under the back strands.</summary>
    public HairMass? hairMass { get; init; }

    public AnimEnum[] Idle_AnimList { get; init; } = [AnimEnum.Idle_1, AnimEnum.Idle_2, AnimEnum.Idle_3];

    public AnimEnum[] Selfie_AnimList { get; init; } = [AnimEnum.Wow_1, AnimEnum.Climax_3, AnimEnum.Blink_3];

    public AnimEnum[] Soap_AnimList { get; init; } = [AnimEnum.Climax_1, AnimEnum.Blink_4];

    public AnimEnum[] Shower_AnimList { get; init; } = [AnimEnum.Blink_2, AnimEnum.Blink_4];

    public AnimEnum[] Towel_AnimList { get; init; } = [AnimEnum.Blink_4, AnimEnum.Climax_1];

    public AnimEnum[] Wind_AnimList { get; init; } = [AnimEnum.Blink_2, AnimEnum.Wow_2];

    public AnimEnum[] Comb_AnimList { get; init; } = [AnimEnum.Blink_1, AnimEnum.Blink_2];

    public AnimEnum[] Curl_AnimList { get; init; } = [AnimEnum.Wow_1, AnimEnum.Wow_3];

    public AnimEnum[] Magic_AnimList { get; init; } = [AnimEnum.Wow_2, AnimEnum.Climax_2, AnimEnum.Climax_3];
}
