/// <summary>One cell of the office PC's minesweeper board.</summary>
public class Location14_SaperCase : Behaviour
{
    public Location14_Saper main;
    public RectTransform rect;
    public Image img;

    /// <summary>Column and row.</summary>
    public int posx, posy;

    /// <summary>Opened.</summary>
    public bool hole;

    public bool bomb;

    /// <summary>Shows the number of bombs around once the cell is opened.</summary>
    public Image imageCountBomb;

    /// <summary>The flag planted on the cell; empty when there is none.</summary>
    [NonSerialized] public GameObject objectFlag;

    public void StartComponent(Location14_Saper board, int x, int y, Sprite sprite)
    {
        gameObject.name = $"Block:{x} - {y}";
        (main, posx, posy) = (board, x, y);
        rect = (RectTransform)transform;
        img = GetComponent<Image>();
        rect.anchoredPosition = new Vector2(119f * x + (y % 2 == 0 ? 30f : 90f), -30f * y - 30f);
        img.sprite = sprite;
    }

    public void ResetBlock()
    {
        (hole, bomb) = (false, false);
        HideCount();
    }

    public void SetInfo(int count)
    {
        if (count < 0) return;
        hole = true;
        imageCountBomb.sprite = main.spriteCountBomb[count];
        imageCountBomb.gameObject.SetActive(true);
    }

    public void HideCount() => imageCountBomb.gameObject.SetActive(false);
}
