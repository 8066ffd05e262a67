// The pancakes at the table: each eater takes the next rolled pancake into a hand, turned as that pancake lies on the plate.
public partial class Location21_CookingEating
{
    /// <summary>Kavi's next pancake goes to her right hand; her second and third lie the other way round on the plate.</summary>
    public void PancakeKaviTake(Transform _food)
    {
        foodTargetKavi = _food;
        indexFoodKaviEat = 0;
        if (!_food || !_food.TryGetComponent(out Transform_Magnet magnet)) return;
        magnet.rotation = countEatFoodKavi switch
        {
            1 => new Vector3(-180f, 0f, 0f),
            2 => new Vector3(180f, 0f, 0f),
            3 => new Vector3(0f, 180f, 0f),
            _ => magnet.rotation,
        };
        if (main) magnet.ReMagnetAndParent(main.kaviRightItem);
    }

    /// <summary>The player's next pancake goes to his left hand; the first is turned over.</summary>
    public void PancakePlayerTake(Transform _food)
    {
        foodTargetPlayer = _food;
        indexFoodPlayerEat = 0;
        if (!_food || !_food.TryGetComponent(out Transform_Magnet magnet)) return;
        magnet.rotation = new Vector3(0f, 180f, countEatFoodPlayer == 1 ? 180f : 0f);
        magnet.ReMagnerAndParentPlayerLI();
    }
}
