/// <summary>Images, colliders and debug drawing.</summary>
public static partial class GlobalAM
{
    /// <summary>Loads a PNG or JPEG file, whose own size replaces the given one. Null, with a warning, when it is not an image.</summary>
    /// <exception cref="IOException">The file is missing or unreadable.</exception>
    public static Texture2D TextureLoad(int width, int height, string path)
    {
        var texture = new Texture2D(width, height) { filterMode = FilterMode.Bilinear };
        if (texture.LoadImage(File.ReadAllBytes(path))) return texture;
        Debug.Warning($"\"{path}\" is not a PNG or JPEG image.");
        return null;
    }

    /// <summary>The objects whose colliders the segment hits.</summary>
    public static GameObject[] OverlapLine(Vector3 start, Vector3 end, LayerMask layers) =>
        [.. Physics.RaycastAll(start, Direction(start, end), Vector3.Distance(start, end), layers).Select(hit => hit.collider.gameObject)];

    /// <summary>Destroys one collider of each kind.</summary>
    public static void DestroyColliders(GameObject target)
    {
        Object.Destroy(target.GetComponent<BoxCollider>());
        Object.Destroy(target.GetComponent<MeshCollider>());
        Object.Destroy(target.GetComponent<SphereCollider>());
        Object.Destroy(target.GetComponent<CapsuleCollider>());
    }

    /// <summary>Draws, for one frame, the box that reaches from offset - size to offset + size in the transform's space.</summary>
    public static void DrawBox(Transform t, Vector3 offset, Vector3 size, Color color) =>
        DrawBox(t.localToWorldMatrix, offset, size, color);

    /// <summary>Like <see cref="DrawBox(Transform, Vector3, Vector3, Color)"/>, in world space.</summary>
    public static void DrawBoxZero(Vector3 offset, Vector3 size, Color color) => DrawBox(Matrix4x4.Identity, offset, size, color);

    // Circles and crosses are not drawn in the shipped game.
    public static void DrawCircle(Vector3 centre, float radius, Color color) { }

    public static void DrawCross(Vector3 centre, float size, Color color) { }

    private static void DrawBox(Matrix4x4 toWorld, Vector3 offset, Vector3 size, Color color)
    {
        // These boxes are an aid for level builders, and nothing a player should see.
        if (!ConsoleMain.dev) return;

        // A corner's three bits choose its side on each axis; an edge joins corners that differ in one.
        for (int corner = 0; corner < 8; corner++)
            for (int axis = 1; axis <= 4; axis *= 2)
                if ((corner & axis) == 0) Debug.DrawLine(Corner(corner), Corner(corner | axis), color);

        Vector3 Corner(int bits) => Vector3.Transform(offset + size * new Vector3(Side(bits & 1), Side(bits & 2), Side(bits & 4)), toWorld);

        static float Side(int bit) => bit == 0 ? -1f : 1f;
    }
}
