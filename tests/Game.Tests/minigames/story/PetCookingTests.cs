/*
 * Covers the path from taking a food, through pressing the knife slider down, to the cut that
 * drops a slice. The knife's state is the slider's height: 150 at rest, lower as the pointer pulls
 * it, and springing back after a cut. Take has to come before cutting, since it waits until the
 * food has arrived and canCut is set. Pull and PullUntilCut work the knife through mouse movement,
 * while tests about finishing foods call Cut directly.
 */
namespace Game.Tests;

/// <summary>The pet's cooking game with two foods (three slices and one) and a knife slider, built from plain objects.</summary>
public class PetCookingTests : GameTest
{
    private readonly TamagotchiGame_Cooking game;
    private readonly GameObject carrot, apple;
    private int readyFired;

    public PetCookingTests()
    {
        GameObject root = new("Cooking");
        // On an inactive object the component's Awake waits, so the slider, foods and listener are
        // in place before the game first runs.
        root.SetActive(false);
        game = root.AddComponent<TamagotchiGame_Cooking>();
        game.sliderCut = (RectTransform)new GameObject("Knife", typeof(RectTransform)).transform;
        game.sliderCut.sizeDelta = new Vector2(5f, 150f);
        carrot = Food("Carrot", new Vector3(19f, 10f, 1f), 3);
        apple = Food("Apple", new Vector3(21f, 10f, 1f), 1);
        game.food =
        [
            new() { tObj = carrot, positionFinish = new Vector3(20f, 10f, 2f), cutObject = Slices(carrot) },
            new() { tObj = apple, positionFinish = new Vector3(20f, 10f, 2f), cutObject = Slices(apple) },
        ];
        game.eventReady.AddListener(() => readyFired++);
        root.SetActive(true);
    }

    private static GameObject Food(string name, Vector3 at, int slices)
    {
        GameObject food = new(name);
        food.transform.position = at;
        food.AddComponent<Trigger_MouseClick>();
        for (int i = 0; i < slices; i++)
        {
            GameObject slice = new("Slice " + i);
            slice.transform.SetParent(food.transform, keepWorld: false);
            slice.transform.localPosition = new Vector3(0.1f * i, 0f, 0f);
            // Kinematic slices ignore gravity, so isKinematic turning false is the sign that a
            // slice has been cut loose.
            slice.AddComponent<Rigidbody>().isKinematic = true;
        }
        return food;
    }

    /// <summary>
    /// Children come back in the order they were added, so entry 0 is the first slice to fall.
    /// </summary>
    private static GameObject[] Slices(GameObject food) =>
        [.. Enumerable.Range(0, food.transform.childCount).Select(i => food.transform.GetChild(i).gameObject)];

    private float height => game.sliderCut.sizeDelta.Y;

    private void Take(GameObject food)
    {
        game.TakeFood(food);
        StepSeconds(0.6f);
        Assert.True(game.canCut);
    }

    /// <summary>Holds the knife and pulls the pointer down by <paramref name="pixels"/> a frame for some frames.</summary>
    private void Pull(float pixels, int frames)
    {
        // The knife is still held when this returns; a test that wants it released calls
        // CutHold(0) itself.
        game.CutHold(1);
        for (int i = 0; i < frames; i++)
        {
            input.MoveMouse(new Vector2(0f, -pixels));
            Step();
        }
    }

    private void PullUntilCut()
    {
        game.CutHold(1);
        // The limit of 300 frames ends the loop if no cut happens, and the caller's next
        // assertions then fail.
        for (int i = 0; i < 300 && !game.cutBack; i++)
        {
            input.MoveMouse(new Vector2(0f, -5f));
            Step();
        }
    }

    [Fact]
    public void ASliceFallsOnlyOnceTheKnifeIsPressedPastTheThresholdAndThenTheKnifeSpringsBack()
    {
        Take(carrot);
        Rigidbody first = game.food[0].cutObject[0].GetComponent<Rigidbody>();

        Pull(1f, 30);
        game.CutHold(0);
        Step();
        // Thirty small pulls lower the knife from 150 without reaching the cut, and the height
        // stays there after release.
        Assert.InRange(height, 27f, 149f);
        float released = height;
        Pull(0f, 5);
        Assert.Equal(released, height);
        game.CutHold(1);
        // Pulling upwards while holding must not raise the knife; it rises only through the spring
        // back.
        input.MoveMouse(new Vector2(0f, 40f));
        Step();
        Assert.Equal(released, height);
        Assert.True(first.isKinematic);
        Assert.Equal(0, game.indexCut);

        PullUntilCut();
        Assert.False(first.isKinematic);
        Assert.Equal(-2f, first.velocity.X, 1);
        // The index moves on to the next slice, and the last assertion checks that the knife has
        // moved over that slice.
        Assert.Equal(1, game.indexCut);
        Assert.False(game.cutHold);
        Assert.True(game.cutBack);

        StepSeconds(1f);
        Assert.Equal((150f, false), (height, game.cutBack));
        Assert.True(MathF.Abs(game.sliderCut.position.X - game.food[0].cutObject[1].transform.position.X) < 0.05f);
    }

    [Fact]
    public void GrabbingDuringTheSpringBackWorksOnlyAboveAHundred()
    {
        Take(carrot);
        PullUntilCut();
        Assert.True(game.cutBack);
        // Just after the cut the knife is still low, so this grab is refused; once above 100, a
        // grab also ends the spring back.
        game.CutHold(1);
        Assert.False(game.cutHold);

        StepUntil(() => height > 100f);
        game.CutHold(1);
        Assert.True(game.cutHold);
        Assert.False(game.cutBack);
    }

    [Fact]
    public void EveryFoodCutFiresReadyOnceAndAFoodOfOneSliceIsDoneWithItsFirstCut()
    {
        Take(apple);
        Assert.False(carrot.GetComponent<Trigger_MouseClick>().enabled);
        game.Cut();
        Assert.True(game.food[1].ready);
        Assert.Null(game.foodTakeNow);
        Assert.True(carrot.GetComponent<Trigger_MouseClick>().enabled);
        StepSeconds(1.1f);
        // Uses Unity's own comparison, under which a destroyed object equals null although the
        // field still holds a reference.
        Assert.True(apple == null);

        Take(carrot);
        game.Cut();
        game.Cut();
        Assert.Equal(0, readyFired);
        // The carrot's third cut finishes the last food, so the event fires now and not after the
        // apple.
        game.Cut();

        Assert.Equal(1, readyFired);
        // Neither a direct Ready nor a cut with no food left may fire the event again.
        game.Ready();
        game.Cut();
        Step();
        Assert.Equal(1, readyFired);
    }

    [Fact]
    public void NothingIsReadWhileTheGameIsPaused()
    {
        Take(carrot);
        Time.timeScale = 0f;
        game.CutHold(1);
        Assert.False(game.cutHold);
        Time.timeScale = 1f;
        // Grabs the knife while time runs and pauses afterwards, so the large pull meets a held
        // knife and must still leave it at 150.
        game.CutHold(1);
        Time.timeScale = 0f;
        input.MoveMouse(new Vector2(0f, -200f));
        Step();
        Time.timeScale = 1f;
        Assert.Equal(150f, height);
    }
}
