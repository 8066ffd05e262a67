namespace App.Tests;

public sealed class Screenshot(Texture2D picture)
{
    private const int Spacing = 4;

    public Texture2D picture { get; } = picture;

    public bool isFlat => Samples().Distinct().Count() == 1;

    public Color At(Vector2 pixel) => picture.GetPixel((int)pixel.X, (int)pixel.Y);

    /// <summary>Where the main camera sees the point.</summary>
    public Color At(Vector3 worldPoint) => At(Camera.main!.WorldToScreenPoint(worldPoint).AsVector2());

    /// <summary>The share of the picture, 0..1, that visibly differs from the other.</summary>
    public float DifferenceFrom(Screenshot other) =>
        Samples().Zip(other.Samples()).Average(pair => Vector4.Distance(pair.First.ToVector(), pair.Second.ToVector()) > 0.02f ? 1f : 0f);

    private IEnumerable<Color> Samples()
    {
        for (int y = 0; y < picture.height; y += Spacing)
            for (int x = 0; x < picture.width; x += Spacing)
                yield return picture.GetPixel(x, y);
    }
}
