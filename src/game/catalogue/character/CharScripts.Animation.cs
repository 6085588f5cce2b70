namespace Lumadine.Game;

// How the character moves. A tool plays its reaction once, and may play again when an idle has taken over.
public sealed partial class CharScripts
{
    private const float PoseMixSeconds = 0.25f;

    private string? currentAnimationName;

    /// <summary>The tool of the last request that was not refused.</summary>
    public ToolEnum currentToolEnum { get; private set; }

    public AnimEnum currentAnimEnum { get; private set; }

    /// <summary>Refused when the tool is that of the last request, unless it is the pose tool.</summary>
    public void PlayAnim(AnimEnum animEnum, ToolEnum toolEnum)
    {
        if (toolEnum == currentToolEnum && toolEnum != ToolEnum.Tool_MakePose)
        {
            return;
        }
        if (animEnum is >= AnimEnum.Blink_1 and <= AnimEnum.Pose_10 && skeletonAnimation is { } body)
        {
            bool isIdle = animEnum is >= AnimEnum.Idle_1 and <= AnimEnum.Idle_3;
            var entry = body.State.SetAnimation(0, animEnum.ToString(), isIdle);
            if (animEnum >= AnimEnum.Pose_1)
            {
                bool cuts = animEnum == AnimEnum.Pose_9 || currentAnimEnum == AnimEnum.Pose_9;
                entry.MixDuration = cuts ? 0 : PoseMixSeconds;
            }
        }
        (currentToolEnum, currentAnimEnum) = (toolEnum, animEnum);
    }

    public void PlaySelfieAnim() => PlayOneOf(myChar?.Selfie_AnimList, ToolEnum.Click);

    public void PlaySoapAnim() => PlayOneOf(myChar?.Soap_AnimList, ToolEnum.Tool_Soap);

    public void PlayShowerAnim() => PlayOneOf(myChar?.Shower_AnimList, ToolEnum.Tool_Shower);

    public void PlayWindAnim() => PlayOneOf(myChar?.Wind_AnimList, ToolEnum.Tool_Wind);

    public void PlayTowelAnim() => PlayOneOf(myChar?.Towel_AnimList, ToolEnum.Tool_Towel);

    public void PlayCombAnim() => PlayOneOf(myChar?.Comb_AnimList, ToolEnum.Tool_Comb);

    public void PlayCurlAnim() => PlayOneOf(myChar?.Curl_AnimList, ToolEnum.Tool_Curl);

    public void PlayMagicAnim() => PlayOneOf(myChar?.Magic_AnimList, ToolEnum.Tool_Magic_Ice);

    /// <summary>The character holds still while its hair grows.</summary>
    public void PlayGrowHairAnim()
    {
    }

    /// <summary>The character holds still while it is dyed.</summary>
    public void PlayColorAnim()
    {
    }

    public void StopAnimation()
    {
        currentAnimationName = skeletonAnimation?.State.Current(0)?.Animation.Name ?? currentAnimationName;
        skeletonAnimation?.State.ClearTrack(0);
    }

    public void ResumeAnimation()
    {
        if (currentAnimationName is not null)
        {
            skeletonAnimation?.State.SetAnimation(0, currentAnimationName, loop: false);
        }
    }

    private void OnAnimationComplete(TrackEntry completed) => PlayOneOf(myChar?.Idle_AnimList, ToolEnum.None);

    private void PlayOneOf(AnimEnum[]? choices, ToolEnum tool)
    {
        if (choices is { Length: > 0 })
        {
            PlayAnim(Chance.Pick(choices), tool);
        }
    }
}
