public partial class Location14_PCGames
{
    public GameObject windowTree;

    /// <summary>Fill, opacity and size, each 0 to 1.</summary>
    public Slider treeSliderComponentX, treeSliderComponentY, treeSliderComponentZ;

    /// <summary>The circles, each with a <see cref="Location14_PCTreeSphere"/>; at least four.</summary>
    public GameObject[] circles = [];

    /// <summary>How many circles are done before the tree task opens on a day.</summary>
    public static int CirclesReadyOnDay(int day) => day switch { >= 5 => 5, 4 => 4, 3 => 2, 2 => 1, _ => 0 };

    /// <summary>
    /// Each slider is set without its change event, so no listener runs while only some of them
    /// have moved, and the single SliderUpdate at the end shows the circles all three new values at
    /// once.
    /// </summary>
    public void OpenTreeGame()
    {
        windowTree.GetComponent<Transform_ScaleLerp>().SizeLerpOneActive();
        screenBack.AlphaNeedActivated(0.5f);
        indexGame = 3;
        foreach (GameObject circle in circles) circle.GetComponent<Location14_PCTreeSphere>().StartComponent();
        // Days 5 and up, 999 included, ask for 5 circles; the cap keeps a four-circle setup inside
        // the array.
        int ready = Math.Min(CirclesReadyOnDay(softGame), circles.Length);
        for (int i = 0; i < ready; i++) circles[i].GetComponent<Location14_PCTreeSphere>().ready = true;
        foreach (Slider slider in (ReadOnlySpan<Slider>)[treeSliderComponentX, treeSliderComponentY, treeSliderComponentZ])
            slider.SetValueWithoutNotify(Random.Between(0f, 1f));
        SliderUpdate();
    }

    /// <summary>
    /// The loop has no early exit, because even after one unready circle the rest still need the
    /// new slider values. The closing cursor script starts only when every circle reports ready.
    /// </summary>
    public void SliderUpdate()
    {
        bool allReady = true;
        foreach (GameObject circle in circles)
        {
            var sphere = circle.GetComponent<Location14_PCTreeSphere>();
            sphere.UpdateCircle(treeSliderComponentX.value, treeSliderComponentY.value, treeSliderComponentZ.value);
            allReady &= sphere.ready;
        }
        if (allReady) PlayAnimationMouse(animationMouseOffPC);
    }
}
