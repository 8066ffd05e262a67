public partial class ObjectFoot
{
    /// <summary>A copy of the footprint, flat on the floor, its sprite fading in to less with every step after the blood.</summary>
    private void LayFootprint(Vector3 point)
    {
        if (!bloodMark) return;
        timeFootMark--;
        Vector3 angles = transform.eulerAngles;
        GameObject print = Instantiate(bloodMark, point + Vector3.Up * 0.01f, Quaternion.Euler(90f, angles.Y, angles.Z));
        print.transform.localScale = Vector3.One * sizeMark;
        print.SetActive(true);
        if (print.TryGetComponent(out SpriteRenderer sprite) && spriteMark) sprite.sprite = spriteMark;
        if (print.TryGetComponent(out SpriteRenderer_SmoothDestroy fade)) fade.alphaStartIntensity = timeFootMark / 9f;
    }
}
