namespace Engine;

/// <summary>Steps the enabled timelines and animators.</summary>
internal sealed class AnimationSystem : EngineModule
{
    public AnimationSystem()
    {
        host.Schedule(FramePhase.Timeline, () => directors.Run(static director => director.Advance(DeltaTime(director.updateMode))));
        host.Schedule(FramePhase.Animation, () => animators.Run(static animator => animator.Update(DeltaTime(animator.updateMode))));
        // After the animators, so that a cutscene has the last word on what both move.
        host.Schedule(FramePhase.Animation, () => directors.Run(static director => director.WritePose()));
    }

    public AnimationRoster<Animator> animators { get; } = new();

    public AnimationRoster<PlayableDirector> directors { get; } = new();

    private static float DeltaTime(AnimationUpdateMode mode) =>
        mode == AnimationUpdateMode.Normal ? Time.deltaTime : Time.unscaledDeltaTime;
}
