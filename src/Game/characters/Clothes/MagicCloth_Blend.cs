/// <summary>Blends the simulated cloths of a costume toward a weight over one second, along its curve; a story scene calls it.</summary>
public class MagicCloth_Blend : Behaviour
{
    public BoneCloth[] clothes = [];
    public Curve animationCurve = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Time into the blend; at 1 it is idle.</summary>
    public float timeAnimation = 1f;

    public float floatWas, floatNeed;

    public void LerpBlend(float weight)
    {
        floatWas = clothes.Length > 0 && clothes[0] ? clothes[0].blendWeight : 0f;
        floatNeed = weight;
        timeAnimation = 0f;
    }

    protected override void Update()
    {
        if (timeAnimation >= 1f) return;
        timeAnimation = Math.Min(timeAnimation + Time.deltaTime, 1f);
        float weight = Math.Clamp(floatWas + (floatNeed - floatWas) * animationCurve.Evaluate(timeAnimation), 0f, 1f);
        foreach (BoneCloth cloth in clothes)
            if (cloth) cloth.blendWeight = weight;
    }
}
