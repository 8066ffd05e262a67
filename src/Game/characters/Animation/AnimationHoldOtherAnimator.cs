/// <summary>A second animator whose float follows the progress of a held player clip.</summary>
public class AnimationHoldOtherAnimator
{
    public Animator anim;
    public string nameFloat = "";
}
