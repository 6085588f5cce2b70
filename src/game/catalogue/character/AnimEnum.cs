/*
 * Numbers the animations explicitly, so reordering members changes no value, while renaming one
 * changes the text that ToString gives.
 */
namespace Lumadine.Game;

/// <summary>The character's animations, each played by its name.</summary>
public enum AnimEnum
{
    None = 0,
    Blink_1 = 1,
    Blink_2 = 2,
    Blink_3 = 3,
    Blink_4 = 4,
    /// <summary>
    /// Groups follow without gaps: another blink numbered 5 would equal this one.
    /// </summary>
    Climax_1 = 5,
    Climax_2 = 6,
    Climax_3 = 7,
    Idle_1 = 8,
    Idle_2 = 9,
    Idle_3 = 10,
    Wow_1 = 11,
    Wow_2 = 12,
    Wow_3 = 13,
    Pose_1 = 14,
    Pose_2 = 15,
    Pose_3 = 16,
    Pose_4 = 17,
    Pose_5 = 18,
    Pose_6 = 19,
    Pose_7 = 20,
    Pose_8 = 21,
    Pose_9 = 22,
    Pose_10 = 23,
    L_Drying = 24,
    R_Drying = 25,
}
