namespace Game.Tests;

public class FootstepTests : GameTest
{
    private readonly ObjectFoot foot;
    private readonly AudioSource source;

    public FootstepTests()
    {
        foot = new GameObject("Foot").AddComponent<ObjectFoot>();
        source = foot.GetComponent<AudioSource>();
        foot.layerDefault = LayerMask.Everything;
        foot.footGrass = Set("Grass", 0.5f);
        foot.footWood = Set("Wood", 0.6f);
        foot.footIron = Set("Metal", 0.4f);
        foot.footMarble = Set("Tile", 0.5f);
        foot.footCarpet = Set("Carpet", 0.6f);
    }

    [Theory]
    [InlineData(TypeMaterial.wood, "Wood", 0.6f)]
    [InlineData(TypeMaterial.iron, "Metal", 0.4f)]
    [InlineData(TypeMaterial.marble, "Tile", 0.5f)]
    [InlineData(TypeMaterial.carpet, "Carpet", 0.6f)]
    [InlineData(TypeMaterial.snow, null, 0f)]
    [InlineData(TypeMaterial.meat, null, 0f)]
    public void TheFloorUnderTheFootPicksTheSteps(TypeMaterial floor, string clips, float volume)
    {
        Floor().AddComponent<ObjectMaterial>().typeMaterial = floor;
        for (int step = 0; step < 6; step++)
        {
            source.Stop();
            Step(foot.FootStep);
            Assert.Equal(floor, foot.typeMaterialNow);
            Assert.Equal(clips != null, source.isPlaying);
            if (clips == null) continue;
            Assert.StartsWith(clips, source.clip.name);
            Assert.Equal(volume, source.volume, 1e-4f);
            Assert.InRange(source.pitch, 0.9f, 1.1f);
        }
    }

    [Fact]
    public void AFloorWithoutASurfaceOrNoFloorAtAllIsGrass()
    {
        var lines = new List<string>();
        Debug.logged += entry => lines.Add(entry.message);
        Floor().name = "Bare";
        Step(foot.FootStep);
        Step(foot.FootStep);
        Assert.Equal(2, lines.Count(line => line == "Нет материала у объекта: Bare."));
        Assert.StartsWith("Grass", source.clip.name);
        Approx.Equal(new Vector3(0f, 0.02f, 0f), foot.objectLastCreatePosition);

        foot.transform.position = new Vector3(0f, 3f, 0f);
        Step(foot.FootStep);
        Assert.Equal(TypeMaterial.grass, foot.typeMaterialNow);
        Approx.Equal(foot.transform.position, foot.objectLastCreatePosition);
    }

    [Fact]
    public void CrouchedStepsAreQuieterUnlessEveryStepIsStone()
    {
        Floor().AddComponent<ObjectMaterial>().typeMaterial = TypeMaterial.wood;
        foot.inensityVolume = 0.3f;
        Step(foot.FootStep);
        Assert.Equal(0.6f * 0.3f, source.volume, 1e-4f);

        foot.footOnlyStone = true;
        foot.FootStep();
        Assert.True(source.isPlaying);
        Assert.StartsWith("Grass", source.clip.name);
        Assert.Equal(0.5f, source.volume, 1e-4f);
    }

    [Fact]
    public void WithTwoClipsTheFirstIsNeverPlayedTwiceInARow()
    {
        foot.lastIntStep = 0;
        var after1 = new List<int>();
        for (int i = 0; i < 400; i++)
        {
            int previous = foot.lastIntStep;
            int next = foot.RandomCorrect(0, 2);
            if (previous == 0) Assert.Equal(1, next);
            else after1.Add(next);
        }
        Assert.InRange(after1.Count(index => index == 1) / (float)after1.Count, 0.35f, 0.65f);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(0, 0)]
    public void BloodLeavesTenFadingPrintsWhenTheWorldIsDetailed(int quality, int count)
    {
        GlobalGame.qualityWorld = quality;
        GameObject floor = Floor();
        floor.AddComponent<ObjectMaterial>().blood = true;
        var mark = new GameObject("Print");
        mark.AddComponent<SpriteRenderer>();
        // Held still, so that even the faintest print is still there to be read.
        SpriteRenderer_SmoothDestroy fading = mark.AddComponent<SpriteRenderer_SmoothDestroy>();
        (fading.alphaStart, fading.enabled) = (true, false);
        mark.SetActive(false);
        var sprite = Sprite.Create(new Texture2D(4, 4));
        (foot.bloodMark, foot.spriteMark, foot.sizeMark) = (mark, sprite, 0.3f);
        Step(foot.FootStep);
        Assert.Equal(quality > 0 ? 9 : 10, foot.timeFootMark);
        floor.GetComponent<ObjectMaterial>().blood = false;
        for (int step = 1; step < 12; step++) Step(foot.FootStep);

        SpriteRenderer_SmoothDestroy[] prints = [.. Object.FindObjectsOfType<SpriteRenderer_SmoothDestroy>()
            .Where(fade => fade.gameObject != mark).OrderBy(fade => fade.gameObject.instanceId)];
        float[] alphas = [.. prints.Select(fade => fade.alphaStartIntensity)];
        Assert.All(prints, print => Assert.Same(sprite, print.GetComponent<SpriteRenderer>().sprite));
        Assert.Equal(count, alphas.Length);
        if (count > 0) Assert.Equal([1f, 0f], [alphas[0], alphas[^1]]);
        Assert.All(Object.FindObjectsOfType<Transform>().Where(t => t.name == "Print" && t.gameObject != mark),
            print => Approx.Equal(new Vector3(0.3f), print.localScale));
    }

    [Fact]
    public void ADustPuffStaysOnTheFloorWhileTheFootMovesOn()
    {
        GlobalGame.qualityWorld = 1;
        Floor().AddComponent<ObjectMaterial>().typeMaterial = TypeMaterial.wood;
        (foot.footWood.particleFoot, foot.footWood.particleFootRun) = (new GameObject("Dust"), new GameObject("Run"));
        Step(foot.FootStepRun);
        Assert.Equal("Run", foot.objectLastCreate.name);
        Assert.NotEqual(foot.footWood.particleFootRun, foot.objectLastCreate);
        foot.transform.position = new Vector3(1f, 0f, 0f);
        Step();
        Approx.Equal(new Vector3(0f, 0.02f, 0f), foot.objectLastCreate.transform.position);
    }

    private void Step(Action action)
    {
        action();
        Step();
    }

    private static GameObject Floor()
    {
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(4f, 1f, 4f);
        return floor;
    }

    private static FootMaterial Set(string name, float volume) => new()
    {
        volume = volume,
        soundsFoot = [.. Enumerable.Range(1, 3).Select(take => Resources.Load<AudioClip>($"Sounds/Steps/{name}{take}"))],
    };
}
