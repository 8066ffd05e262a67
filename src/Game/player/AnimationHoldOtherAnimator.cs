/// <summary>An animator whose float mirrors the progress of a hold.</summary>
public record AnimationHoldOtherAnimator
{
    public Animator anim;
    public string nameFloat = "";
}
