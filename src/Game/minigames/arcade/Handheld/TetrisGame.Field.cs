/// <summary>The endless field, and the things that scroll in and out with it.</summary>
public partial class TetrisGame
{
    private const float TileSize = 256f;
    private const float Cell = 32f;
    private const float SpawnDistance = 200f;
    private const int TicksPerCoin = 3, TicksPerFrog = 5;

    /// <summary>The tiled ground.</summary>
    public RectTransform background;

    /// <summary>The templates of a frog, a coin and a decoration.</summary>
    public GameObject enemy, money, decoration;

    public Sprite[] spritesDecoration = [];

    /// <summary>Everything that scrolls, and of that the frogs and the coins.</summary>
    internal readonly List<GameObject> obejctsGameMove = [], obejctsEnemy = [], obejctsMoney = [];

    /// <summary>
    /// Things gone from the field: shown until the frame ends, as a destroyed copy would be, then kept hidden for the next of
    /// their kind, so that the demo playing on by itself makes no new objects.
    /// </summary>
    private readonly List<GameObject> leaving = [];
    private readonly Dictionary<GameObject, Stack<GameObject>> spare = [];
    private readonly Dictionary<GameObject, GameObject> templateOf = [];

    private float speed;
    private float timeNextSpeed;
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
        GameObject copy = spare.TryGetValue(template, out Stack<GameObject> kept) && kept.TryPop(out GameObject old)
            ? Reuse(old, template)
            : Instantiate(template, template.transform.parent);
        templateOf[copy] = template;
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
        leaving.AddRange(obejctsGameMove);
        obejctsGameMove.Clear();
        obejctsEnemy.Clear();
        obejctsMoney.Clear();
    }

    /// <summary>Takes the thing off the field, from that place of everything that scrolls; it goes on showing until the frame ends.</summary>
    private void Remove(GameObject thing, int index)
    {
        obejctsGameMove.RemoveAt(index);
        obejctsEnemy.Remove(thing);
        obejctsMoney.Remove(thing);
        leaving.Add(thing);
    }

    /// <summary>Hides what left the field in earlier frames.</summary>
    private void PutAwayLeaving()
    {
        foreach (GameObject thing in leaving)
        {
            if (!thing) continue;
            thing.SetActive(false);
            GameObject template = templateOf[thing];
            if (!spare.TryGetValue(template, out Stack<GameObject> kept)) spare[template] = kept = new Stack<GameObject>();
            kept.Push(thing);
        }
        leaving.Clear();
    }

    /// <summary>Makes a hidden thing what a new copy of its template would be: a coin and a decoration change nothing of theirs.</summary>
    private static GameObject Reuse(GameObject thing, GameObject template)
    {
        // A new copy comes last, over everything before it.
        thing.transform.SetAsLastSibling();
        if (thing.TryGetComponent(out TetrisFrog frog)) frog.StartOverLike(template.GetComponent<TetrisFrog>());
        return thing;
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
        for (int i = 0; i < obejctsGameMove.Count; i++)
        {
            GameObject thing = obejctsGameMove[i];
            Vector2 at = ((RectTransform)thing.transform).anchoredPosition += step;
            if (MathF.Min(at.X, at.Y) < -TileSize || MathF.Max(at.X, at.Y) > 2f * TileSize) Remove(thing, i--);
        }
    }
}
