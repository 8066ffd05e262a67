/// <summary>A food of the cooking game: its flight onto the board, its slices in cutting order, and whether it is cut.</summary>
public class TamagotchiGame_Cooking_Food
{
    /// <summary>The food, with a click target; null once it has slid away.</summary>
    public GameObject tObj;

    public UI_AlphaAnimation imageFrame;

    /// <summary>Flight clock, 0..1.</summary>
    [NonSerialized] public float timeAnimation;

    [NonSerialized] public Vector3 positionStart;

    /// <summary>The cutting board; after the last cut, 3 units to the left of where the food was cut.</summary>
    public Vector3 positionFinish;

    /// <summary>Euler angles the food turns to on the board.</summary>
    public Vector3 rotation;

    /// <summary>Slices in cutting order, each with a physics body.</summary>
    public GameObject[] cutObject = [];

    [NonSerialized] public bool ready;
}
