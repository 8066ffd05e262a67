/// <summary>The endless field, and the things that scroll in and out with it.</summary>
public partial class TetrisGame
{
    private const float TileSize = 256f;
    private const float Cell = 32f;
    private const float SpawnDistance = 200f;
    private const int TicksPerCoin = 3, TicksPerFrog = 5;
    private const float PurgeSeconds = 5f;

    /// <summary>The tiled ground.</summary>
    public RectTransform background;

    /// <summary>The templates of a frog, a coin and a decoration.</summary>
    public GameObject enemy, money, decoration;

    public Sprite[] spritesDecoration = [];

    /// <summary>Everything that scrolls, and of that the frogs and the coins. Entries may be destroyed.</summary>
    internal readonly List<GameObject> obejctsGameMove = [], obejctsEnemy = [], obejctsMoney = [];

    private float speed;
    private float timeNextSpeed;
    private float timeUpdateArray;
    private int timeCreateMoney, timeCreateEnemy;

    internal void CreateMoney(Vector2 position) => obejctsMoney.Add(Create(money, position));

    internal void CreateEnemy(Vector2 position)
    {
        GameObject frog = Create(enemy, position);
        obejctsEnemy.Add(frog);
        frog.GetComponent<TetrisFrog>().StartComponent(2 * score);
    }

    private static float WrapTile(float value) => value > TileSize ? value - TileSize : value < -TileSize ? value + TileSize : value;

    private GameObject Create(GameObject template, Vector2 position)
    {
        GameObject copy = Instantiate(template, template.transform.parent);
        ((RectTransform)copy.transform).anchoredPosition = position;
        copy.SetActive(true);
        obejctsGameMove.Add(copy);
        return copy;
    }

    private void CreateDecoration(Vector2 position)
    {
        if (spritesDecoration.Length == 0)
        {
            DataWarning.Once(this, "There are no spritesDecoration; the field stays bare.");
            return;
        }
        Image image = Create(decoration, position).GetComponent<Image>();
        image.sprite = spritesDecoration[Random.Between(0, spritesDecoration.Length - 1)];
        image.rectTransform.sizeDelta = image.sprite.rect.size;
        image.GetComponent<Flip>().horizontal = Random.Between(0, 1) == 1;
    }

    /// <summary>A random cell on the side that the field scrolls in from.</summary>
    private Vector2 SpawnPoint() => -move * SpawnDistance + Vector2.Abs(new Vector2(move.Y, move.X)) * (Cell * Random.Between(-3, 3));

    private void LayOutField()
    {
        background.anchoredPosition = Vector2.Zero;
        for (int left = Random.Between(6, 12); left > 0; left--)
            CreateDecoration(Cell * new Vector2(Random.Between(0, 8), Random.Between(0, 8)));
    }

    private void ClearField()
    {
        foreach (GameObject thing in obejctsGameMove) Destroy(thing);
        obejctsGameMove.Clear();
        obejctsEnemy.Clear();
        obejctsMoney.Clear();
    }

    /// <summary>Once a second, speeds up and brings in new things.</summary>
    private void Tick()
    {
        if ((timeNextSpeed += Time.deltaTime) <= 1f) return;
        timeNextSpeed = 0f;
        speed += 1f;
        if ((timeCreateMoney = (timeCreateMoney + 1) % TicksPerCoin) == 0) CreateMoney(SpawnPoint());
        CreateDecoration(SpawnPoint());
        if ((timeCreateEnemy = (timeCreateEnemy + 1) % TicksPerFrog) == 0) CreateEnemy(SpawnPoint());
    }

    private void Scroll(Vector2 step)
    {
        Vector2 ground = background.anchoredPosition + step;
        background.anchoredPosition = new Vector2(WrapTile(ground.X), WrapTile(ground.Y));
        foreach (GameObject thing in obejctsGameMove)
        {
            if (!thing) continue;
            Vector2 at = ((RectTransform)thing.transform).anchoredPosition += step;
            if (MathF.Min(at.X, at.Y) < -TileSize || MathF.Max(at.X, at.Y) > 2f * TileSize) Destroy(thing);
        }
    }

    private void PurgeLists()
    {
        if ((timeUpdateArray += Time.deltaTime) < PurgeSeconds) return;
        timeUpdateArray = 0f;
        foreach (List<GameObject> list in (ReadOnlySpan<List<GameObject>>)[obejctsGameMove, obejctsEnemy, obejctsMoney])
            list.RemoveAll(static thing => !thing);
    }
}
