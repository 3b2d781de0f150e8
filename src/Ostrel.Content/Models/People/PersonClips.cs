/*
 * Composes the movements of a person from small shared clips and wires them into animators. Keys
 * give their time as a share of the clip, from 0 to 1, so a fragment such as s_steps fits a clip
 * of any length. A gesture's name is both its clip and its trigger. The fields are set from top to
 * bottom, so fragments must stay above the clips that use them, and the clips above the arrays.
 */
using static Ostrel.Content.Person;

namespace Ostrel.Content;

/// <summary>What a <see cref="Person"/> can do.</summary>
public static class PersonClips
{
    /// <summary>
    /// Shared by Walk and Carry to keep their pace the same. One cycle is two steps of 0.28
    /// seconds.
    /// </summary>
    private const float StrideSeconds = 0.56f;

    /// <summary>
    /// Hides the mug by shrinking it to nothing. Drink and s_seated leave this out, so the mug
    /// shows while someone drinks, seated or not.
    /// </summary>
    private static readonly AnimationClip s_noMug = AnimationClip.Loop("no mug").Scale(Mug, (0, 0));
    private static readonly AnimationClip s_armsOut =
        AnimationClip.Loop("arms out").Turn(LeftArm, (0, -58, 0, 14)).Turn(RightArm, (0, -58, 0, -14));

    /// <summary>
    /// The legs swing against each other, and the body hops twice a cycle, once for each step.
    /// </summary>
    private static readonly AnimationClip s_steps = AnimationClip.Loop("steps").With(s_noMug)
        .Swing(LeftLeg, Vector3.UnitX, 38).Swing(RightLeg, Vector3.UnitX, -38)
        .Hop(Body, 0.1f, hops: 2, phase: 0.5f).Swing(Chest, Vector3.UnitZ, 3);

    /// <summary>
    /// Lifts the hips from 0.66 to 0.78, so that the thighs, swung forward, rest on top of the
    /// seat.
    /// </summary>
    private static readonly AnimationClip s_seated = AnimationClip.Loop("seated")
        .Move(Body, (0, 0, 0.12f, 0)).Turn(LeftLeg, (0, -72, 0, 0)).Turn(RightLeg, (0, -72, 0, 0)).Turn(LeftArm, (0, -30, 0, 0));

    public static readonly AnimationClip Idle = AnimationClip.Loop("idle", 3).With(s_noMug)
        .Pulse(Chest, new(0.01f, 0.02f, 0.01f)).Swing(Head, Vector3.UnitY, 7, phase: 0.2f)
        .Swing(LeftArm, Vector3.UnitZ, 3).Swing(RightArm, Vector3.UnitZ, -3);

    /// <summary>
    /// Each arm swings against the leg on its own side.
    /// </summary>
    public static readonly AnimationClip Walk = AnimationClip.Loop("walk", StrideSeconds).With(s_steps)
        .Swing(LeftArm, Vector3.UnitX, -40).Swing(RightArm, Vector3.UnitX, 40);

    /// <summary>Walking with both hands out in front, 0.85 high and 0.5 ahead, on a load or a trolley's handle.</summary>
    public static readonly AnimationClip Carry = AnimationClip.Loop("carry", StrideSeconds).With(s_steps).With(s_armsOut);

    /// <summary>Standing with the hands as in <see cref="Carry"/>.</summary>
    public static readonly AnimationClip Hold = AnimationClip.Loop("hold", Idle.Length).With(Idle).With(s_armsOut);

    public static readonly AnimationClip Sit = AnimationClip.Loop("sit", Idle.Length).With(Idle).With(s_seated);

    /// <summary>
    /// The head holds its first turn from 0.54 to 1.14 seconds. The chest follows later and by
    /// less, and both end at zero.
    /// </summary>
    public static readonly AnimationClip Look = AnimationClip.Once("Look", 3).With(s_noMug)
        .Turn(Head, (0.18f, -8, 55, 0), (0.38f, -8, 55, 0), (0.62f, -4, -55, 0), (0.82f, -4, -55, 0), (1, 0, 0, 0))
        .Turn(Chest, (0.25f, 0, 12, 0), (0.7f, 0, -12, 0), (1, 0, 0, 0));

    public static readonly AnimationClip Talk = AnimationClip.Once("Talk", 2).With(s_noMug)
        .Swing(Head, Vector3.UnitX, 7, cycles: 4).Swing(Head, Vector3.UnitZ, 6)
        .Turn(RightArm, (0.2f, -85, 20, 0), (0.4f, -55, 0, 0), (0.6f, -95, 25, 0), (0.8f, -60, 0, 0), (1, 0, 0, 0))
        .Turn(LeftArm, (0.5f, -35, -20, 0), (1, 0, 0, 0));

    /// <summary>
    /// Past -90 the mug leans back towards the face: at -132 it is tipped by 42 degrees, while the
    /// head leans back to meet it.
    /// </summary>
    public static readonly AnimationClip Drink = AnimationClip.Once("Drink", 2.6f)
        .Turn(RightArm, (0, -70, 0, 0), (0.3f, -125, -38, 0), (0.65f, -132, -38, 0), (0.9f, -70, 0, 0))
        .Turn(Head, (0.25f, 0, 0, 0), (0.45f, -20, 0, 0), (0.65f, -22, 0, 0), (0.85f, 0, 0, 0));

    private static readonly AnimationClip[] s_gestures = [Look, Talk, Drink];
    /// <summary>
    /// The copies keep name and length, so the same triggers work for someone seated.
    /// </summary>
    private static readonly AnimationClip[] s_seatedGestures =
        [.. s_gestures.Select(clip => AnimationClip.Once(clip.Name, clip.Length).With(s_seated).With(clip))];

    /// <summary>Stands idle, and makes a gesture on each of the triggers "Look", "Talk" and "Drink".</summary>
    public static Animator Bystander() => Gesturing(new Animator([Idle, .. s_gestures]));

    /// <summary>Walks, sits while the bool "IsSeat" is set, and there makes the gestures of a <see cref="Bystander"/>.</summary>
    public static Animator Guest() =>
        Gesturing(new Animator([Walk, Idle, Sit, .. s_seatedGestures])).While("IsSeat", Sit.Name, otherwise: Walk.Name);

    /// <summary>
    /// Reads the names from the standing clips, which holds for Guest too because its seated copies
    /// share them.
    /// </summary>
    private static Animator Gesturing(Animator animator) =>
        s_gestures.Aggregate(animator, (steered, clip) => steered.On(clip.Name, clip.Name));
}
