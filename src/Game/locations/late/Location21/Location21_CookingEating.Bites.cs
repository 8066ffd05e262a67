// The meal's bites: the player's and Kavi's eating by dish, the pieces they take, and when each of them has finished.
public partial class Location21_CookingEating
{
    public const int PlayerPieces = 4, KaviPieces = 3, PizzaPlayerBites = 5, PizzaKaviBites = 6, PancakePlayerBites = 3, PancakeKaviBites = 4;

    /// <summary>Kavi's pizza: her bites (each with its slice's clip), taking slice n, taking and putting down her cup.</summary>
    public GameEvent[] pizzaAnimationsKaviEat = [], pizzaAnimationKaviTakePizza = [];
    public GameEvent pizzaAnimationKaviTakeCup = new(), pizzaAnimationKaviRemoveCup = new();
    [NonSerialized] public bool kaviTakeCup;

    public GameEvent pizzaAnimationPlayerEat = new(), pizzaAnimationPlayerDrink = new();
    public GameEvent[] pizzaAnimationPlayerTakeNextPizza = [];
    public GameEvent[] pancakesKaviTake = [], pancakesKaviEat = [], pancakesPlayerTake = [], pancakesPlayerEat = [];
    public GameEvent pancakesKaviEnd = new(), pancakesPlayerDrink = new();

    private static void Play(GameEvent[] list, int i)
    {
        if (i >= 0 && i < list.Length) list[i].Invoke();
    }

    /// <summary>The player eats: a bite of the piece in hand, or the next piece once it is done.</summary>
    public void PlayerEat()
    {
        playerEatingNow = true;
        Keys(false);
        switch (Food)
        {
            case Location21_Cooking.Pancakes when indexFoodPlayerEat != PancakePlayerBites:
                Play(pancakesPlayerEat, indexFoodPlayerEat++);
                break;
            case Location21_Cooking.Pancakes:
                Play(pancakesPlayerTake, countEatFoodPlayer++);
                break;
            case Location21_Cooking.Pizza when indexFoodPlayerEat++ == PizzaPlayerBites:
                Play(pizzaAnimationPlayerTakeNextPizza, countEatFoodPlayer++);
                indexFoodPlayerEat = 0;
                break;
            case Location21_Cooking.Pizza:
                pizzaAnimationPlayerEat.Invoke();
                break;
            default:
                // A sandwich has no bite animation to report back, so the bite is taken here and he may eat again at once.
                PlayerBite();
                PlayerCanEat(true);
                break;
        }
    }

    public void PlayerDrink()
    {
        playerEatingNow = true;
        Keys(false);
        if (Food == Location21_Cooking.Pancakes) pancakesPlayerDrink.Invoke();
        else if (Food == Location21_Cooking.Pizza) pizzaAnimationPlayerDrink.Invoke();
        else PlayerCanEat(true);
    }

    /// <summary>Kavi takes a bite, unless she is eating or has finished.</summary>
    public void KaviEat()
    {
        if (kaviEatingNow || kaviEatFinish) return;
        kaviEatingNow = true;
        switch (Food)
        {
            case Location21_Cooking.Pancakes when indexFoodKaviEat != PancakeKaviBites:
                Play(pancakesKaviEat, indexFoodKaviEat++);
                break;
            case Location21_Cooking.Pancakes:
                Play(pancakesKaviTake, countEatFoodKavi++);
                break;
            case Location21_Cooking.Pizza:
                if (!kaviTakeCup)
                {
                    kaviTakeCup = true;
                    pizzaAnimationKaviTakeCup.Invoke();
                }
                if (indexFoodKaviEat != PizzaKaviBites) Play(pizzaAnimationsKaviEat, indexFoodKaviEat++);
                else
                {
                    Play(pizzaAnimationKaviTakePizza, countEatFoodKavi++);
                    indexFoodKaviEat = 1;
                }
                break;
            default:
                KaviBite();
                KaviCanEat(true);
                break;
        }
    }

    /// <summary>The player's eating animation reports that he is free again (true) or busy (false).</summary>
    public void PlayerCanEat(bool x)
    {
        playerEatingNow = !x;
        if (!x) return;
        playerEatFinish |= Food switch
        {
            Location21_Cooking.Pizza => indexFoodPlayerEat == 0 && countEatFoodPlayer == PlayerPieces,
            Location21_Cooking.Pancakes => indexFoodPlayerEat == PancakePlayerBites && countEatFoodPlayer == PlayerPieces,
            _ => SandwichEaten(foodTargetPlayer),
        };
    }

    public void KaviCanEat(bool x)
    {
        kaviEatingNow = !x;
        if (!x || kaviEatFinish) return;
        switch (Food)
        {
            case Location21_Cooking.Pancakes when indexFoodKaviEat == PancakeKaviBites && countEatFoodKavi == KaviPieces:
                kaviEatFinish = true;
                pancakesKaviEnd.Invoke();
                break;
            case Location21_Cooking.Pizza when indexFoodKaviEat == PizzaKaviBites && countEatFoodKavi == KaviPieces:
                kaviEatFinish = true;
                pizzaAnimationKaviRemoveCup.Invoke();
                break;
            case Location21_Cooking.Sandwiches:
                kaviEatFinish = SandwichEaten(foodTargetKavi);
                break;
        }
    }

    /// <summary>A sandwich is finished once its eater has bitten every stage away (or it is gone).</summary>
    private static bool SandwichEaten(Transform sandwich) =>
        !sandwich || !sandwich.TryGetComponent(out Location21_CookingFood food) || food.Eaten;

    public void KaviBite() => Bite(foodTargetKavi);

    public void PlayerBite() => Bite(foodTargetPlayer);

    private void Bite(Transform piece)
    {
        countBite--;
        if (piece && piece.TryGetComponent(out Location21_CookingFood food)) food.Bite();
    }

    public void PizzaKaviTake(Transform _pizzaPart) => (foodTargetKavi, indexFoodKaviEat) = (_pizzaPart, 0);

    public void PizzaPlayerTake(Transform _pizzaPart) => (foodTargetPlayer, indexFoodPlayerEat) = (_pizzaPart, 0);
}
