using System.Collections;

/// <summary>Each time both a line and an animation have finished, in either order, plays the next timed point.</summary>
public class FunctionsGame_DialogueAnimationFinish : Behaviour
{
    /// <summary>The next point.</summary>
    public int index;

    /// <summary>Their times are seconds after the pair completes.</summary>
    public TimePointInt[] points = [];

    [NonSerialized] public bool dialogueF, animationF;

    public void AnimationFinish()
    {
        animationF = true;
        CheckBoth();
    }

    public void DialogueFinish()
    {
        dialogueF = true;
        CheckBoth();
    }

    private void CheckBoth()
    {
        if (!dialogueF || !animationF) return;
        (dialogueF, animationF) = (false, false);
        if (index < points.Length) StartRoutine(Fire(points[index]));
        else Debug.Warning($"There is no point {index} left to play.", this);
        index++;
    }

    private static IEnumerator Fire(TimePointInt point)
    {
        yield return new WaitForSeconds(point.time);
        point._event.Invoke();
    }
}
