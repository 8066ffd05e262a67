/*
 * Drives Kavi's face through KaviPerson and reads the result from three places: layer 2 of her
 * animator, the face layer's material and the head's blend shape weights. The constructor places a
 * new model for each test, and the face tests take one Step first so that it has started before it
 * is called. Fades are checked partway and at their end, which fixes their speed as well as their
 * result.
 */
namespace Game.Tests;

/// <summary>Kavi's faces: the emotion layer of her animator, the face texture layer and her head's blend shapes.</summary>
public class KaviFaceTests : GameTest
{
    private readonly KaviPerson kavi;

    /// <summary>
    /// xUnit creates the class anew for each test, so no face or timer carries over.
    /// </summary>
    public KaviFaceTests() => kavi = Object.Instantiate(Resources.Load<GameObject>("Kavi/Kavi")).GetComponent<KaviPerson>();

    private Animator animator => kavi.animKavi;

    [Theory]
    [InlineData("Smile Teeth", 2)]
    [InlineData("CATCHQUEST", 18)]
    [InlineData("try", 15)]
    [InlineData("no such face", -1)]
    public void ANameSetsItsFaceWhateverItsCaseAndBlanksAndAnUnknownOneOnlySwitchesTheLayerOn(string name, int value)
    {
        Step();
        kavi.FaceEmotion(name);
        Assert.True(kavi.faceEmotion);
        Assert.Equal(value, animator.GetInteger("FaceEmotion"));
        // The trigger fires only for a known face. An unknown name writes -1 but still switches
        // the layer on.
        Assert.Equal(value >= 0, animator.GetBool("FaceEmotionNext"));
        StepSeconds(0.5f);
        Assert.Equal(1f, animator.GetLayerWeight(2));
        kavi.FaceEmotion("");
        StepSeconds(0.2f);
        // The weight falls by 3 per second: 1 - 0.2 * 3 = 0.4.
        Assert.Equal(0.4f, animator.GetLayerWeight(2), 0.05f);
    }

    [Theory]
    [InlineData(EmotionType.off, -1, true, true)]
    [InlineData(EmotionType.none, 7, true, true)]
    [InlineData(EmotionType.deactiveEmotion, 7, false, false)]
    [InlineData(EmotionType.surpriseo, 20, true, true)]
    [InlineData(EmotionType.trytoque, 15, true, true)]
    public void AnEmotionTypeSetsItsValueAndFiresTheTriggerExceptToSwitchOff(EmotionType type, int value, bool on, bool fired)
    {
        Step();
        // Starts from 7 to show which types leave the value alone: none and deactiveEmotion keep
        // it, while off overwrites it with -1.
        animator.SetInteger("FaceEmotion", 7);
        kavi.FaceEmotionType(type);
        Assert.Equal((value, on, fired), (animator.GetInteger("FaceEmotion"), kavi.faceEmotion, animator.GetBool("FaceEmotionNext")));
    }

    [Fact]
    public void AFastFaceCutsInAtFullWeightAndAFastOffCutsOut()
    {
        Step();
        kavi.FaceEmotionFast("sad");
        // Read before any time passes, so the weight must jump instead of fading.
        Assert.Equal(1f, animator.GetLayerWeight(2));
        animator.Update(0f);
        Assert.Equal("sad", animator.GetCurrentStateInfo(2).name);
        kavi.FaceEmotionFastOff();
        animator.Update(0f);
        Assert.Equal(("None", 0f, -1), (animator.GetCurrentStateInfo(2).name, animator.GetLayerWeight(2), animator.GetInteger("FaceEmotion")));
    }

    [Fact]
    public void AClipRaisingNoEmotionKeepsTheFaceLayerDown()
    {
        Step();
        kavi.FaceEmotion("smile");
        StepSeconds(0.5f);
        for (int frame = 0; frame < 30; frame++)
        {
            // Stepping sets the parameter back to 0, as the last check shows, so it has to be
            // raised again on each frame, as a clip would do.
            animator.SetFloat("NoEmotion", 1f);
            Step();
        }
        Assert.Equal(0f, animator.GetLayerWeight(2));
        Assert.Equal(0f, animator.GetFloat("NoEmotion"));
    }

    [Fact]
    public void ChangingTheFaceTextureFadesTheOldLayerOutSwapsAndFadesTheNewOneIn()
    {
        Step();
        kavi.FaceLayerFast(1);
        Material material = kavi.faceLayer.material;
        Texture blush = material.GetTexture("_MainTex");
        Assert.NotNull(blush);
        Assert.Equal((0.8f, 1f), (material.GetColor("_EmissionColor").r, material.GetColor("_Color").a));

        kavi.FaceLayer(2);
        StepSeconds(0.2f);
        // The new index is asked for at once, but the old texture stays until it has faded out. At
        // 3 per second the alpha is 0.4 after 0.2 s and reaches 0 after a third of a second, so
        // the swap is done by 0.4 s.
        Assert.Equal(1, kavi.indexTextureFaceLayerNow);
        Assert.Equal(0.4f, material.GetColor("_Color").a, 0.05f);
        StepSeconds(0.2f);
        Assert.Equal(2, kavi.indexTextureFaceLayerNow);
        Assert.NotSame(blush, material.GetTexture("_MainTex"));
        StepSeconds(0.4f);
        Assert.Equal((0.7f, 1f, 0f), (material.GetColor("_Color").r, material.GetColor("_Color").a, material.GetColor("_EmissionColor").r));

        kavi.FaceLayer(0);
        StepSeconds(1f);
        Assert.Equal((0, 0f), (kavi.indexTextureFaceLayerNow, kavi.timeFaceLayer));
    }

    [Fact]
    public void HeadShapesThatNothingHoldsUpDecayAt300PerSecond()
    {
        Step();
        int mouth = kavi.meshHead.sharedMesh.GetBlendShapeIndex("O");
        kavi.meshHead.SetBlendShapeWeight(mouth, 100f);
        StepSeconds(0.2f);
        // 100 - 300 * 0.2 = 40. Another 0.2 s would lead to -20, so the last check also shows that
        // the weight stops at 0.
        Assert.Equal(40f, kavi.meshHead.GetBlendShapeWeight(mouth), 2f);
        StepSeconds(0.2f);
        Assert.Equal(0f, kavi.meshHead.GetBlendShapeWeight(mouth));
    }

    [Fact]
    public void HeldItemsFollowTheirHandBones()
    {
        var cup = new GameObject("Cup").transform;
        kavi.fixedRightItem = cup;
        // Turns a joint two levels above the item bone, which both moves and rotates the bone, so
        // the cup has to follow in both.
        kavi.boneRightItem.parent.parent.localRotation = Quaternion.Euler(0f, 0f, 40f);
        Step();
        Assert.True(Vector3.Distance(cup.position, kavi.boneRightItem.position) < 0.001f);
        Assert.True(Quaternion.Angle(cup.rotation, kavi.boneRightItem.rotation) < 0.1f);
    }
}
