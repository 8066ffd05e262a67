namespace Game.Tests;

/// <summary>
/// One named step of a scripted play: something done once, something done in every frame while waiting, and the condition that
/// ends the wait. A step that stops making progress fails with its name.
/// </summary>
public sealed record StoryStep(string name, Action act = null, Func<bool> until = null, Action during = null, float seconds = 20f)
{
    /// <summary>Plays the steps in order on the test's engine.</summary>
    public static void Play(GameTest test, params StoryStep[] steps)
    {
        foreach (StoryStep step in steps)
        {
            step.act?.Invoke();
            int frames = 0, limit = (int)(step.seconds / TestEngine.FrameTime);
            while (step.until != null && !step.until())
            {
                if (frames++ == limit) throw new Xunit.Sdk.XunitException($"The step \"{step.name}\" made no progress in {step.seconds} s.");
                step.during?.Invoke();
                test.Step();
            }
        }
    }
}
