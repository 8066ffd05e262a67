/// <summary>A piece of furniture of the search, with its hint frame and the object shown shortly after it is found.</summary>
public class TamagotchiGame_FindFurniture_Object
{
    /// <summary>With a click target, an outline, an animator (the found animation), an audio source and an
    /// <see cref="Animator_Functions"/>.</summary>
    public GameObject furniture;

    public UI_AlphaAnimation frameHint;
    public GameObject addoneObject;

    /// <summary>Count-down to showing <see cref="addoneObject"/>.</summary>
    [NonSerialized] public float timeAddone;
}
