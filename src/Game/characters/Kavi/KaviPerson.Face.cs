// The face: the emotion layer of her animator, the face texture layer that fades between textures, and the head's blend shapes.
public partial class KaviPerson
{
    private const int FaceLayerIndex = 2;
    private const float FaceRate = 3f, ShapeDecay = 300f;
    private const string FaceEmotionInt = "FaceEmotion", FaceEmotionNext = "FaceEmotionNext", NoEmotion = "NoEmotion";
    private const string FaceTextures = "Kavi/FaceLayer";

    /// <summary>The face layer's value of each name, in the order of <see cref="EmotionType"/> from smile on.</summary>
    private static readonly Dictionary<string, int> Emotions = new(StringComparer.OrdinalIgnoreCase)
    {
        ["smile"] = 0, ["quest"] = 1, ["smileteeth"] = 2, ["sad"] = 3, ["emptiness"] = 4, ["angry"] = 5, ["smilestrange"] = 6,
        ["shy"] = 7, ["smileobvi"] = 8, ["smiletonque"] = 9, ["smilecringe"] = 10, ["surprise"] = 11, ["sleep"] = 12,
        ["halfsleep"] = 13, ["suspicion"] = 14, ["try"] = 15, ["discontent"] = 16, ["ajar"] = 17, ["catchQuest"] = 18,
        ["arrogance"] = 19, ["surpriseo"] = 20,
    };

    private static readonly Dictionary<EmotionType, int> EmotionValues = new()
    {
        [EmotionType.off] = -1, [EmotionType.smile] = 0, [EmotionType.quest] = 1, [EmotionType.smileteeth] = 2,
        [EmotionType.sad] = 3, [EmotionType.emptiness] = 4, [EmotionType.angry] = 5, [EmotionType.smilestrange] = 6,
        [EmotionType.shy] = 7, [EmotionType.smileobvi] = 8, [EmotionType.smiletonque] = 9, [EmotionType.smilecringe] = 10,
        [EmotionType.surprise] = 11, [EmotionType.sleep] = 12, [EmotionType.halfsleep] = 13, [EmotionType.suspicion] = 14,
        [EmotionType.trytoque] = 15, [EmotionType.discontent] = 16, [EmotionType.ajar] = 17, [EmotionType.catchQuest] = 18,
        [EmotionType.arrogance] = 19, [EmotionType.surpriseo] = 20,
    };

    /// <summary>Opacity of the face texture layer.</summary>
    public float timeFaceLayer;

    /// <summary>The face texture layer wanted and the one shown; 0 is none.</summary>
    public int indexTextureFaceLayer, indexTextureFaceLayerNow;

    /// <summary>Their alpha is replaced by <see cref="timeFaceLayer"/>.</summary>
    public Color colorFaceLayer = Color.White, colorEmissionFaceLayer = Color.Black;

    public SkinnedMeshRenderer faceLayer;

    /// <summary>Every blend shape of it above 0 decays: whatever drives one must set it every frame.</summary>
    public SkinnedMeshRenderer meshHead;

    /// <summary>The emotion layer is wanted on.</summary>
    public bool faceEmotion;

    /// <summary>"" fades the layer out; a name of the table shows that face; another name only switches the layer on.</summary>
    public void FaceEmotion(string name)
    {
        if (name == "")
        {
            faceEmotion = false;
            return;
        }
        faceEmotion = true;
        if (animKavi && Emotions.TryGetValue(string.Concat(name.Where(c => !char.IsWhiteSpace(c))), out int value))
        {
            animKavi.SetInteger(FaceEmotionInt, value);
            animKavi.SetTrigger(FaceEmotionNext);
        }
    }

    public void FaceEmotionType(EmotionType type)
    {
        if (type == EmotionType.deactiveEmotion)
        {
            faceEmotion = false;
            return;
        }
        faceEmotion = true;
        if (animKavi == null) return;
        if (EmotionValues.TryGetValue(type, out int value)) animKavi.SetInteger(FaceEmotionInt, value);
        animKavi.SetTrigger(FaceEmotionNext);
    }

    /// <summary>Cuts to the state of the face layer at once.</summary>
    public void FaceEmotionFast(string state)
    {
        faceEmotion = true;
        if (animKavi == null) return;
        animKavi.Play(state, FaceLayerIndex, 0f);
        animKavi.SetLayerWeight(FaceLayerIndex, 1f);
    }

    public void FaceEmotionOff() => faceEmotion = false;

    public void FaceEmotionFastOff()
    {
        faceEmotion = false;
        if (animKavi == null) return;
        animKavi.Play("None", FaceLayerIndex, 0f);
        animKavi.SetInteger(FaceEmotionInt, -1);
        animKavi.SetLayerWeight(FaceLayerIndex, 0f);
    }

    /// <summary>Fades to the face texture layer; with the layer fully faded out the texture changes at once.</summary>
    public void FaceLayer(int index)
    {
        indexTextureFaceLayer = index;
        if (timeFaceLayer == 0f) FaceSetTexture();
    }

    public void FaceLayerFast(int index)
    {
        timeFaceLayer = 1f;
        indexTextureFaceLayer = index;
        FaceSetTexture();
        if (faceLayer == null) return;
        faceLayer.material.SetColor("_Color", colorFaceLayer);
        faceLayer.material.SetColor("_EmissionColor", colorEmissionFaceLayer);
        faceLayer.gameObject.SetActive(indexTextureFaceLayerNow != 0);
    }

    private void FaceSetTexture()
    {
        indexTextureFaceLayerNow = indexTextureFaceLayer;
        GameObject textures = Resources.Load<GameObject>(FaceTextures);
        DataValues_Texture holder = textures ? textures.GetComponent<DataValues_Texture>() : null;
        if (faceLayer && holder && indexTextureFaceLayerNow >= 0 && indexTextureFaceLayerNow < holder.textures2d.Length)
            faceLayer.material.SetTexture("_MainTex", holder.textures2d[indexTextureFaceLayerNow]);
        if (indexTextureFaceLayerNow == 1) (colorFaceLayer, colorEmissionFaceLayer) = (new Color(1f, 1f, 1f, 1f), new Color(0.8f, 0.25f, 0.25f, 1f));
        else if (indexTextureFaceLayerNow == 2) (colorFaceLayer, colorEmissionFaceLayer) = (new Color(0.7f, 0.7f, 0.7f, 1f), new Color(0f, 0f, 0f, 1f));
    }

    private void FaceColorUpdate()
    {
        if (faceLayer == null) return;
        faceLayer.material.SetColor("_Color", colorFaceLayer.WithAlpha(timeFaceLayer));
        faceLayer.material.SetColor("_EmissionColor", colorEmissionFaceLayer.WithAlpha(timeFaceLayer));
    }

    private void StepEmotionLayer(float dt)
    {
        if (animKavi == null) return;
        bool held = animKavi.GetFloat(NoEmotion) > 0f;
        float weight = animKavi.GetLayerWeight(FaceLayerIndex);
        if (!faceEmotion || held) animKavi.SetLayerWeight(FaceLayerIndex, MathF.Max(0f, weight - FaceRate * dt));
        else if (animKavi.layerCount >= 3 && weight < 1f) animKavi.SetLayerWeight(FaceLayerIndex, MathF.Min(1f, weight + FaceRate * dt));
        // A clip that keeps raising it keeps the face down.
        if (faceEmotion && held) animKavi.SetFloat(NoEmotion, 0f);
    }

    private void StepFaceLayer(float dt)
    {
        if (indexTextureFaceLayer != indexTextureFaceLayerNow && timeFaceLayer > 0f)
        {
            timeFaceLayer -= FaceRate * dt;
            if (timeFaceLayer <= 0f)
            {
                timeFaceLayer = 0f;
                FaceSetTexture();
            }
            FaceColorUpdate();
        }
        else if (indexTextureFaceLayer == indexTextureFaceLayerNow && indexTextureFaceLayerNow != 0 && timeFaceLayer < 1f)
        {
            timeFaceLayer = MathF.Min(1f, timeFaceLayer + FaceRate * dt);
            FaceColorUpdate();
        }
    }

    private void StepHeadShapes(float dt)
    {
        int count = meshHead.sharedMesh ? meshHead.sharedMesh.blendShapeCount : 0;
        for (int i = 0; i < count; i++)
        {
            float weight = meshHead.GetBlendShapeWeight(i);
            if (weight > 0f) meshHead.SetBlendShapeWeight(i, MathF.Max(0f, weight - ShapeDecay * dt));
        }
    }
}
