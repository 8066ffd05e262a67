/// <summary>How far components stand from the player camera, for those that fade with it.</summary>
public static class CameraDistance
{
    /// <summary>The band, and in it the curve at the fraction of the way from the near to the far distance, held to 0..1.</summary>
    public static DistanceBand Band(Transform camera, Vector3 position, float min, float max, Curve curve, out float along)
    {
        float d = Vector3.Distance(camera.position, position);
        along = d > min && d < max ? Ease.Along(curve, (d - min) / (max - min)) : 0f;
        return d > min && d < max ? DistanceBand.Between : d > max ? DistanceBand.Beyond : d < min ? DistanceBand.Nearer : DistanceBand.OnABound;
    }

    public static Transform PlayerCamera() => GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.transform : null;
}
