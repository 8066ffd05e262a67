/*
 * Tests how the player's body looks: clothes, scars, face, outline colour, shadows, the tie's
 * cloth, and objects placed before the face. Each test enters the scene, reaches the looks and
 * body components through the two properties, changes something and reads the renderers, materials
 * or cloth back. Changes that take time, such as the outline's fade and the tie's swing, are
 * checked after stepping frames.
 */
namespace Game.Tests;

public class PlayerAppearanceTests : TestBodyTest
{
    private static Player_Ring looks => player.GetComponent<Player_Ring>();

    private static PlayerPerson body => player.scrpp;

    [Fact]
    public void PyjamasKeepTheScarAndTheOutlineAndGoBack()
    {
        Enter();
        (looks.textureNormalArms, looks.textureScarArms, looks.textureScarLongArms) = (new Texture2D(1, 1), new Texture2D(1, 1), new Texture2D(1, 1));
        Material[] normal = looks.meshClothes.sharedMaterials;
        // Set on the arms only; the pyjamas have to take it over, for the arms as well as the
        // clothes.
        looks.meshArms.material.SetColor("_OutlineColor", Color.Red);
        looks.Scar(2);

        looks.Pyjama(true);
        Assert.Equal("Pyjama", looks.meshClothes.sharedMaterials[0].name);
        // Long sleeves need their own scar texture, so the scar chosen before the change must be
        // shown with the long-arm picture.
        Assert.Same(looks.textureScarLongArms, looks.arms.material.GetTexture("_MainTex"));
        Approx.Equal(Color.Red, looks.meshArms.material.GetColor("_OutlineColor"));
        Approx.Equal(Color.Red, looks.meshClothes.material.GetColor("_OutlineColor"));

        looks.Pyjama(false);
        Assert.Equal(normal[1].name, looks.meshClothes.sharedMaterials[1].name);
    }

    /// <summary>Chapter 14's skip run changes clothes many times a second: each change puts on the copies of the first time.</summary>
    [Fact]
    public void ChangingClothesAgainWearsTheSameCopiesWithTheOutlineOfNow()
    {
        Enter();
        looks.Pyjama(true);
        Material[] pyjamas = looks.meshClothes.sharedMaterials;
        looks.Pyjama(false);
        Material[] clothes = looks.meshClothes.sharedMaterials;
        // The outline changes between two changes of clothes, so reused copies must take the
        // colour of now rather than the one they were made with.
        looks.meshArms.material.SetColor("_OutlineColor", Color.Green);

        looks.Pyjama(true);
        Assert.Equal(pyjamas, looks.meshClothes.sharedMaterials);
        Assert.All(looks.meshClothes.sharedMaterials, material => Approx.Equal(Color.Green, material.GetColor("_OutlineColor")));
        looks.Pyjama(false);
        Assert.Equal(clothes, looks.meshClothes.sharedMaterials);
        // The two sets must not share a material, or colouring one would also change the other.
        Assert.DoesNotContain(clothes, pyjamas.Contains);
    }

    /// <summary>
    /// At Christmas the call is ignored: the face index stays 0 and the texture is not replaced.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheFaceFollowsTheTimeOfDayExceptOnHolidays(bool christmas, int face)
    {
        Enter();
        GlobalGame.christmas = christmas;
        looks.faceTime1 = new Texture2D(1, 1);
        looks.FaceTime(1);
        Assert.Equal(face, looks.timeFace);
        Assert.Equal(!christmas, looks.head.material.GetTexture("_MainTex") == looks.faceTime1);
    }

    [Fact]
    public void TheBodyCanBeShownToTheCameraWithItsShadowsOrKeptToThePlayersOwnView()
    {
        Enter();
        looks.PlayerShowShadow(true);
        // ShadowsOnly draws the head's shadow but not the head itself, while the arms are drawn
        // and cast a shadow too.
        Assert.Equal((0, ShadowCastingMode.ShadowsOnly), (looks.head.gameObject.layer, looks.head.shadowCastingMode));
        Assert.Equal((0, ShadowCastingMode.On), (looks.meshArms.gameObject.layer, looks.meshArms.shadowCastingMode));

        looks.PlayerShowShadow(false);
        // Kept to the player's own view, the mirror hair and the clothes go to separate layers and
        // cast no shadow.
        Assert.Equal((14, ShadowCastingMode.Off), (looks.meshHairsMirror.gameObject.layer, looks.meshHairsMirror.shadowCastingMode));
        Assert.Equal((7, ShadowCastingMode.Off), (looks.meshClothes.gameObject.layer, looks.meshClothes.shadowCastingMode));
    }

    [Fact]
    public void AnOutlineColourFadesInForThreeSecondsAndASecondOneRestartsIt()
    {
        Enter();
        body.SetColorOutline(0f, 1f, 0f, 1f);
        StepSeconds(1f);
        body.SetColorOutline(0f, 0f, 1f, 1f);
        StepSeconds(2.9f);
        // 3.9 s after the first call its own 3 s would be over, so time left here proves that the
        // second call restarted the fade. At 3.1 s after the second call it has ended.
        Assert.True(body.timeReColor > 0f);
        Approx.Equal(Color.Blue, looks.meshArms.material.GetColor("_OutlineColor"), 0.01f);
        StepSeconds(0.2f);
        Assert.True(body.timeReColor <= 0f);
    }

    [Fact]
    public void TheTieLiesOnTheShirtAndSwingsForwardWhenThePlayerStops()
    {
        Enter();
        Transform chest = looks.tieCloth.transform.parent, tip = looks.tieCloth.transform.Find("Tie1/Tie2/Tie3/TieEnd");
        // Measured in the chest's space, so the walk itself does not count as movement of the tie.
        Vector3 resting = chest.InverseTransformPoint(tip.position);
        // With a radius of 0, PushOut moves the tip only if it lies inside the collider; less than
        // 5 mm of movement means it rests on the surface.
        Assert.All(looks.tieCloth.colliders, collider => Assert.True(
            Vector3.Distance(collider.PushOut(tip.position, 0f), tip.position) < 0.005f, "the tie lies on the shirt, not in it"));

        input.Press(KeyCode.W);
        StepSeconds(1f);
        input.Release(KeyCode.W);
        float swing = 0f;
        // The swing's peak can fall on any of the frames after the stop, so the largest forward
        // offset is kept.
        for (int frame = 0; frame < 30; frame++)
        {
            Step();
            swing = MathF.Max(swing, chest.InverseTransformPoint(tip.position).Z - resting.Z);
        }
        Assert.True(swing > 0.01f, $"the tie swings forward off the shirt as the walk stops, by {swing}");
    }

    [Fact]
    public void TheTieCalmsNearAPortalAndSwingsAgainAwayFromIt()
    {
        Enter();
        Find<Player_Teleport>("Loop/Enter").Click();
        StandAt(new Vector3(20f, 0f, 3f), 180f);
        StepSeconds(0.35f);
        // Close to the portal the cloth's weight is held at 0.05, which nearly stops the swing.
        Assert.Equal(0.05f, looks.tieCloth.blendWeight, 0.01f);

        player.TeleportPlayer(new Vector3(0f, 0f, -3.5f));
        StepSeconds(0.5f);
        // Away from the portal the weight climbs by about 1 per second: 0.05 + 0.5 s = 0.55.
        Assert.Equal(0.55f, looks.tieCloth.blendWeight, 0.05f);
    }

    [Fact]
    public void TheBodysAnimationEventsFireTheClipsEventsByIndex()
    {
        Enter();
        int fired = 0;
        var second = new GameEvent();
        second.AddListener(() => fired++);
        body.eventsPlayer = [new GameEvent(), second];
        // Index 1 fires the second event; -1 and 2 lie outside the array of two and must be
        // ignored without an error.
        foreach (int index in new[] { 1, -1, 2 }) body.EventKey(index);
        Assert.Equal(1, fired);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ObjectsArePutInFrontOfTheFaceAndShownOrCopiedAsTheyAre(bool objectsActive)
    {
        Enter();
        var glasses = new GameObject("Glasses");
        // Starts inactive, so that the active state afterwards tells the two modes apart.
        glasses.SetActive(false);
        var face = new GameObject("Face").AddComponent<Player_CreateFace>();
        (face.parent, face.objectsActive) = (view, objectsActive);
        face.objects = [new GameObjectInstantiate { objectGame = glasses, position = new Vector3(0f, 0f, 0.2f), rotation = new Vector3(0f, 180f, 0f) }];

        face.Create(0);
        // The index is out of range and must place nothing, so the last child is still the one
        // from the first call.
        face.Create(5);
        GameObject placed = view.GetChild(view.childCount - 1).gameObject;
        // With objectsActive the object itself is moved and switched on; without it a copy is
        // placed, which stays inactive like its source.
        Assert.Equal(objectsActive, placed == glasses);
        Assert.Equal(objectsActive, placed.activeSelf);
        Approx.Equal(view.position + view.forward * 0.2f, placed.transform.position);
        Approx.Equal(view.rotation * Quaternion.Euler(0f, 180f, 0f), placed.transform.rotation, 0.1f);
    }
}
