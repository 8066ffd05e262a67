/*
 * Dresses Kavi from the costume id and variant held in GlobalGame and checks the meshes,
 * materials, bones and added objects she ends up with. Most tests set those two fields, directly
 * or through WornCostume, before PlaceKavi or ReCloth runs, because dressing reads them at that
 * moment. Region and ColorOf then look at the model in the scene and compare it with the
 * catalogue's entries. The remaining tests cover restoring the saved choice, unlocking costumes,
 * add-on objects and the timed cloth blend.
 */
namespace Game.Tests;

/// <summary>Kavi's costumes: what the wardrobe saves, how a model dresses itself from it, unlocks, add-ons and the cloth blend.</summary>
public class KaviClothesTests : GameTest
{
    /// <summary>
    /// Loaded anew at each use. Some tests change a costume found through it and rely on the
    /// dressing code seeing the same changed object.
    /// </summary>
    private static KaviClothesResource catalogue => KaviClothesResource.Load();

    private static DataClothKavi Costume(string id) => catalogue.Find(id);

    /// <summary>A dressing model of Kavi, kept for later choices the way the wardrobe preview keeps its own.</summary>
    private KaviClothes PlaceKavi(bool keep = false)
    {
        // The flag is set on the template so that the copy already has it when it starts, and is
        // cleared right after so that later copies don't inherit it. Step lets the model start and
        // dress itself. Without keep the component may be gone by then, so callers that need the
        // result for ReCloth pass true.
        var template = Resources.Load<GameObject>("Kavi/Kavi");
        template.GetComponent<KaviClothes>().dontDestroyStart = keep;
        GameObject kavi = Object.Instantiate(template);
        template.GetComponent<KaviClothes>().dontDestroyStart = false;
        Step();
        return kavi.GetComponent<KaviClothes>();
    }

    /// <summary>
    /// Searches from the KaviPerson in the scene, so a test should have only one. Transform.Find
    /// also reaches inactive children, which lets a test look at a skirt that has been hidden.
    /// </summary>
    private static SkinnedMeshRenderer Region(string name) => Object.FindObjectOfType<KaviPerson>().transform.Find("Body/" + name)
        .GetComponent<SkinnedMeshRenderer>();

    /// <summary>
    /// Reads the first material only; other slots have to be read through sharedMaterials.
    /// </summary>
    private static Color ColorOf(string region) => Region(region).sharedMaterial.color;

    [Fact]
    public void AWornCostumeSurvivesARestartAndDressesHerWithItsVariant()
    {
        WornCostume.Wear("HellVamp", 1);
        Restart();
        // The choice must be back in GlobalGame before the model is placed, since that is where
        // dressing takes it from.
        WakeOptions();
        Assert.Equal(("HellVamp", 1), (GlobalGame.clothKavi, GlobalGame.clothVariantKavi));

        PlaceKavi();
        // Meshes belong to the costume and are shared by its variants, while the materials come
        // from the variant, here the second one.
        DataClothKaviVariant purple = Costume("HellVamp").variants[1];
        Assert.Same(Costume("HellVamp").skirtMesh, Region("Skirt").sharedMesh);
        Assert.Same(Costume("HellVamp").sweaterMesh, Region("Sweater").sharedMesh);
        Assert.Equal(purple.sweaterMaterials[1].color, Region("Sweater").sharedMaterials[1].color);
        Assert.Equal(purple.skirtMaterials[0].color, ColorOf("Skirt"));
        // The costume's colours, her own outline.
        Assert.Equal(Resources.Load<Material>("Figures/Materials/KaviSweater").GetColor("_OutlineColor"),
            Region("Sweater").sharedMaterial.GetColor("_OutlineColor"));
        Assert.Empty(TakeWarnings());
    }

    [Fact]
    public void AVariantWithoutAMaterialWarnsAndDressesThatSlotInHerOwn()
    {
        // Her own colour is read from the template, which no costume has touched.
        Color own = Resources.Load<GameObject>("Kavi/Kavi").transform.Find("Body/Sweater").GetComponent<SkinnedMeshRenderer>().sharedMaterial.color;
        // Only the first sweater slot is emptied, so the mesh must still be the costume's, and the
        // single warning must name the costume.
        Costume("HellVamp").variants[1].sweaterMaterials[0] = null;
        WornCostume.Wear("HellVamp", 1);

        PlaceKavi();

        Assert.Equal(own, ColorOf("Sweater"));
        Assert.Same(Costume("HellVamp").sweaterMesh, Region("Sweater").sharedMesh);
        Assert.Contains("\"HellVamp\"", Assert.Single(TakeWarnings()));
    }

    /// <summary>
    /// The saved text holds the id on its first line and the variant on its second. An unknown id
    /// falls back to the original costume and variant 0, while an unreadable number costs only the
    /// variant and keeps the id. A negative variant such as -3 is restored as it stands, without a
    /// warning, because the range is applied later, when she is dressed.
    /// </summary>
    [Theory]
    [InlineData(null, "original", 0, false)]
    [InlineData("Gone\n1\n", "original", 0, true)]
    [InlineData("Jeans\nnot a number\n", "Jeans", 0, true)]
    [InlineData("Chirfns\n-3\n", "Chirfns", -3, false)]
    [InlineData("\n\n", "", 0, false)]
    public void AMissingOrGarbledSavedCostumeFallsBackWithAWarning(string saved, string worn, int variant, bool warned)
    {
        // The row with null saves nothing, which is the state before any costume has been chosen.
        if (saved != null) GlobalAM.SaveData(WornCostume.SaveKey, saved);
        WornCostume.Restore();
        Assert.Equal((worn, variant), (GlobalGame.clothKavi, GlobalGame.clothVariantKavi));
        Assert.Equal(warned, TakeWarnings().Length > 0);
    }

    [Fact]
    public void HerOwnCostumeLeavesTheModelAsMadeAndOnlySaysItIsReady()
    {
        Mesh skirt = Resources.Load<GameObject>("Kavi/Kavi").transform.Find("Body/Skirt").GetComponent<SkinnedMeshRenderer>().sharedMesh;
        var template = Resources.Load<GameObject>("Kavi/Kavi");
        int ready = 0;
        GameObject kavi = Object.Instantiate(template);
        // The listener has to be added before Step, because the event comes while the model
        // starts. It must come exactly once, and the component removes itself afterwards.
        kavi.GetComponent<KaviClothes>().eventReady.AddListener(() => ready++);
        Step();
        Assert.Equal(1, ready);
        Assert.Same(skirt, Region("Skirt").sharedMesh);
        Assert.Null(kavi.GetComponent<KaviClothes>());
    }

    [Fact]
    public void RedressingSwitchesVariantsAndHidesOrShowsTheSkirtByCostume()
    {
        KaviClothes clothes = PlaceKavi(keep: true);
        // Sets id and variant together, dresses the same model again and returns the region's
        // first colour. It needs the kept component, since every call redresses her through it.
        Color Dressed(string id, int variant, string region)
        {
            (GlobalGame.clothKavi, GlobalGame.clothVariantKavi) = (id, variant);
            clothes.ReCloth();
            return ColorOf(region);
        }

        Assert.Equal(Costume("Chirfns").variants[1].sweaterMaterials[0].color, Dressed("Chirfns", 1, "Sweater"));
        // Beyond the variants the last one, below them the first.
        Assert.Equal(Costume("Chirfns").variants[1].sweaterMaterials[0].color, Dressed("Chirfns", 7, "Sweater"));
        Assert.Equal(Costume("Chirfns").variants[0].sweaterMaterials[0].color, Dressed("Chirfns", -2, "Sweater"));

        Dressed("Jeans", 0, "Sweater");
        Assert.False(Region("Skirt").gameObject.activeSelf);
        Assert.Same(Costume("Jeans").pantyhoseMesh, Region("Pantyhose").sharedMesh);
        // The costume before this one hid the skirt. Falling back from an unknown id has to switch
        // the object on again as well as restore its mesh, or the hiding would leak into the next
        // costume.
        Dressed("NoSuchCostume", 0, "Sweater");
        Assert.True(Region("Skirt").gameObject.activeSelf);
        Assert.Same(Costume("").skirtMesh, Region("Skirt").sharedMesh);
        Assert.Same(Costume("").sweaterMesh, Region("Sweater").sharedMesh);
    }

    [Fact]
    public void TheVampiresCapeHangsOnHerChestSwingsAsSheMovesAndComesOffWithTheCostume()
    {
        KaviClothes clothes = PlaceKavi(keep: true);
        // Taken before the cape goes on, to prove at the end that her bones come back in the same
        // order.
        Transform[] ownBones = Region("Sweater").bones;
        (GlobalGame.clothKavi, GlobalGame.clothVariantKavi) = ("HellVamp", 0);
        clothes.ReCloth();

        Transform body = clothes.transform.Find("Body");
        Transform cape = body.Find("Armature/Hips/Spine/Chest/Cape");
        Assert.NotNull(cape);
        Assert.Equal([cape.gameObject], clothes.newObjects);
        // The costume's meshes see her bones and the cape's, in the order they were made with.
        Transform[] dressed = Region("Sweater").bones;
        // The costume's mesh has its own bone list: one bone per bind pose, with the cape's bones
        // added and bones it doesn't use, such as the left eye, left out.
        Assert.Equal(Costume("HellVamp").sweaterMesh.bindPoses.Length, dressed.Length);
        Assert.Contains(cape.Find("Cape1"), dressed);
        Assert.Same(ownBones[0], dressed[0]);
        Assert.DoesNotContain(dressed, bone => bone.name == "Left eye");
        // Her body holds the cape off, but not her arms.
        var cloth = cape.GetComponent<BoneCloth>();
        Assert.Contains(cloth.colliders, collider => collider.name == "ColliderSpine");
        Assert.DoesNotContain(cloth.colliders, collider => collider.name is "Left arm" or "Right elbow");
        Assert.Empty(Object.FindObjectsOfType<KaviClothesPrefab>());

        // Gives the cape time to settle, so that the position measured next is its rest and not
        // part of its first swing.
        StepSeconds(2f);
        Transform tip = cape.Find("Cape1/Cape2/Cape3/CapeEnd");
        // Measured in the body's own space, so her walk alone doesn't change it. After 20 steps of
        // 0.05 m she is 1 m further on, and a tip more than 5 cm further back can only come from
        // the cape lagging.
        Vector3 hanging = body.InverseTransformPoint(tip.position);
        for (int frame = 0; frame < 20; frame++)
        {
            clothes.transform.position += clothes.transform.forward * 0.05f;
            Step();
        }
        Assert.True(body.InverseTransformPoint(tip.position).Z < hanging.Z - 0.05f, "the cape trails behind her as she walks");
        // PushOut moves a point out of its collider, so the distance moved is how deep the bone
        // sits; up to 1 cm is allowed.
        foreach (Transform bone in cape.GetComponentsInChildren<Transform>())
            Assert.All(cloth.colliders, collider => Assert.True(
                Vector3.Distance(collider.PushOut(bone.position, 0f), bone.position) < 0.01f, $"{bone.name} is inside {collider.name}"));

        (GlobalGame.clothKavi, GlobalGame.clothVariantKavi) = ("Jeans", 0);
        clothes.ReCloth();
        // The next costume must remove what the last one added, both from the skeleton and from
        // newObjects.
        Assert.Null(body.Find("Armature/Hips/Spine/Chest/Cape"));
        Assert.Empty(clothes.newObjects);
        Assert.Equal(ownBones, Region("Sweater").bones);
    }

    /// <summary>
    /// With the original costume, a variant above 0 selects the player's own textures. Body,
    /// sweater and head each take theirs, and hair, which has none, must stay without a texture.
    /// </summary>
    [Fact]
    public void TheDefaultCostumeWithAVariantWearsTheCustomSkinOnTheFirstMaterialOfEachRegion()
    {
        var body = new Texture2D(4, 4) { name = "Body" };
        var cloth = new Texture2D(4, 4) { name = "Cloth" };
        var face = new Texture2D(4, 4) { name = "Face" };
        (GlobalGame.textureMadKaviBody, GlobalGame.textureMadKaviCloth, GlobalGame.textureMadKaviFace) = (body, cloth, face);
        (GlobalGame.clothKavi, GlobalGame.clothVariantKavi) = (WornCostume.Original, 2);
        PlaceKavi();

        Assert.Same(body, Region("Body").sharedMaterial.GetTexture("_MainTex"));
        Assert.Same(cloth, Region("Sweater").sharedMaterial.GetTexture("_MainTex"));
        Assert.Same(face, Region("Head").sharedMaterial.GetTexture("_MainTex"));
        Assert.Null(Region("Hair").sharedMaterial.GetTexture("_MainTex"));
    }

    [Fact]
    public void AnAddonObjectTakesItsVariantsLookOrHides()
    {
        Material red = Resources.Load<Material>("Figures/Materials/Costumes/VampBow");
        DataClothKaviVariant variant = Costume("HellVamp").variants[0];
        // Two entries: the first has a mesh and a material, the second has neither. Objects choose
        // by indexAddon, so 0 is dressed, 1 is hidden for want of a mesh, and 5, beyond the list,
        // is left as it was.
        variant.addon = [new DataClothKaviVariantAddon { mesh = Costume("HellVamp").skirtMesh, materials = [red] }, new DataClothKaviVariantAddon()];
        (GlobalGame.clothKavi, GlobalGame.clothVariantKavi) = ("HellVamp", 0);
        MeshRenderer Item(string name)
        {
            var item = new GameObject(name);
            item.AddComponent<MeshFilter>();
            return item.AddComponent<MeshRenderer>();
        }
        MeshRenderer dressed = Item("Ribbon"), hidden = Item("Fan"), beyond = Item("Far");
        var addon = new GameObject("Model").AddComponent<KaviClothesAddon>();
        addon.objects = [new() { objectMesh = dressed, indexAddon = 0 }, new() { objectMesh = hidden, indexAddon = 1 }, new() { objectMesh = beyond, indexAddon = 5 }];
        Step();

        Assert.Same(Costume("HellVamp").skirtMesh, dressed.GetComponent<MeshFilter>().sharedMesh);
        Assert.Equal(red.color, dressed.sharedMaterial.color);
        Assert.Equal((false, true), (hidden.enabled, beyond.enabled));
        // The variable still holds its reference, so only the engine's own == can tell that the
        // component has been destroyed.
        Assert.True(addon == null);
    }

    [Fact]
    public void UnlockingTwiceWritesOnceAndShowsTheNoticeOnlyTheFirstTime()
    {
        var unlocks = new GameObject("Options").AddComponent<Achievement_cloth>();
        unlocks.ClothCompleted("HellVamp");
        unlocks.ClothCompleted("HellVamp");
        Step();
        Assert.Equal(["HellVamp"], GlobalAM.LoadData(Achievement_cloth.SaveKey));
        Assert.Single(Object.FindObjectsOfType<Canvas>(), canvas => canvas.name == "InterfaceCloth");

        Achievement_cloth.UnlockAll();
        // Both lists are sorted because the order of saving doesn't matter. HellVamp was already
        // saved, so a second entry for it would make the lists differ.
        Assert.Equal(catalogue.unlockableIds.OrderBy(id => id), GlobalAM.LoadData(Achievement_cloth.SaveKey).OrderBy(id => id));
        Assert.True(Achievement_cloth.IsUnlocked("Jeans") && Achievement_cloth.IsUnlocked(""));
    }

    [Fact]
    public void TheClothBlendReachesItsTargetInOneSecondAndStaysThere()
    {
        BoneCloth cape = new GameObject("Cape").AddComponent<BoneCloth>(), ribbon = new GameObject("Ribbon").AddComponent<BoneCloth>();
        var blend = new GameObject("Blend").AddComponent<MagicCloth_Blend>();
        blend.clothes = [cape, ribbon];
        blend.LerpBlend(0.2f);
        StepSeconds(0.5f);
        // Halfway from full weight to 0.2 is 1 - 0.8 * 0.5 = 0.6, and the range allows for frame
        // steps.
        Assert.InRange(ribbon.blendWeight, 0.5f, 0.7f);
        StepSeconds(0.6f);
        Assert.Equal(1f, blend.timeAnimation);
        Assert.All([cape.blendWeight, ribbon.blendWeight], weight => Assert.Equal(0.2f, weight, 1e-5f));
        // A target above 1 ends at exactly 1, so the weight is kept within its range.
        blend.LerpBlend(3f);
        StepSeconds(1.1f);
        Assert.Equal(1f, cape.blendWeight);
    }
}
