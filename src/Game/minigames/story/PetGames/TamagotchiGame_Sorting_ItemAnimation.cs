/// <summary>One item of the sorting game and its throw into a box (and back, from a wrong one).</summary>
public class TamagotchiGame_Sorting_ItemAnimation
{
    public GameObject item;

    [NonSerialized] public bool animationPlay;

    /// <summary>Throw clock, 0..1.</summary>
    [NonSerialized] public float timeAnimation;

    [NonSerialized] public Vector3 positionStart, positionEnd;

    /// <summary>The item lies in its right box; never cleared before the next restart.</summary>
    [NonSerialized] public bool right;

    /// <summary>The leg running is the way back from a wrong box.</summary>
    [NonSerialized] public bool stopAnimaiton;
}
