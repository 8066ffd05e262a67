/// <summary>The two easings the scene components share: a change along an authored curve, and an approach at a rate.</summary>
public static class Ease
{
    /// <summary>Advances a change's progress toward 1 at <paramref name="speed"/> per second; false once it was idle already.</summary>
    public static bool Advance(ref float progress, float speed)
    {
        if (progress >= 1f) return false;
        progress = Math.Min(1f, progress + Time.deltaTime * speed);
        return true;
    }

    /// <summary>The curve at the progress, held to 0..1; without a curve the progress itself.</summary>
    public static float Along(Curve curve, float progress) => Mathf.Clamp01(curve == null ? progress : curve.Evaluate(progress));

    /// <summary>The share of the gap an approach at rate <paramref name="k"/> closes this frame.</summary>
    public static float Rate(float k) => Mathf.Clamp01(Time.deltaTime * k);

    public static float Approach(float value, float target, float k) => value + (target - value) * Rate(k);

    public static Color Approach(Color value, Color target, float k) => Color.Lerp(value, target, Rate(k));

    public static Vector3 Approach(Vector3 value, Vector3 target, float k) => value + (target - value) * Rate(k);
}
