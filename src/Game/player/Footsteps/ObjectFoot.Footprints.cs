public partial class ObjectFoot
{
    /// <summary>A copy of the footprint, flat on the floor, fainter with every step after the blood.</summary>
    private void LayFootprint(Vector3 point)
    {
        if (!bloodMark) return;
        timeFootMark--;
        Vector3 angles = transform.eulerAngles;
        GameObject print = Instantiate(bloodMark, point + Vector3.Up * 0.01f, Quaternion.Euler(90f, angles.Y, angles.Z));
        print.transform.localScale = Vector3.One * sizeMark;
        print.SetActive(true);
        if (!print.TryGetComponent(out Renderer renderer)) return;
        Material material = renderer.material;
        if (spriteMark) material.mainTexture = spriteMark.texture;
        Color color = material.color;
        material.color = color with { a = timeFootMark / 9f };
    }
}
