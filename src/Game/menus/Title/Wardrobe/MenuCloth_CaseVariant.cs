/// <summary>One colour swatch of a wardrobe row: it pops in one after another while its row is open, and dresses its variant.</summary>
public class MenuCloth_CaseVariant : Behaviour
{
    private const float Delay = 0.05f, Speed = 10f;

    public GameObject colorBack;

    /// <summary>Shows a user skin's swatch picture in place of the two colours.</summary>
    public Image spriteColor;

    [NonSerialized] public float timeStart;
    [NonSerialized] public bool active;
    [NonSerialized] public int index;
    [NonSerialized] public MenuClothes_Case main;

    public void StartInstantiate(int variant, MenuClothes_Case row, Sprite sprite)
    {
        (index, main) = (variant, row);
        if (sprite && spriteColor)
        {
            (spriteColor.sprite, spriteColor.color) = (sprite, Color.White);
            spriteColor.transform.localRotation = Quaternion.Identity;
            spriteColor.gameObject.SetActive(true);
            if (colorBack) Destroy(colorBack);
        }
        gameObject.SetActive(false);
    }

    /// <summary>The swatch's scene event.</summary>
    public void Click()
    {
        if (active && main) main.ClickVariant(index);
    }

    public void Open(bool x)
    {
        active = x;
        if (!x) return;
        timeStart = index * Delay;
        if (gameObject.activeSelf) return;
        transform.localScale = Vector3.Zero;
        gameObject.SetActive(true);
    }

    protected override void Update()
    {
        float scale = transform.localScale.X;
        if (active)
        {
            timeStart -= Time.deltaTime;
            if (timeStart > 0f) return;
            scale = Mathf.MoveTowards(scale, 1f, Speed * Time.deltaTime);
        }
        else
        {
            scale = Mathf.MoveTowards(scale, 0f, Speed * Time.deltaTime);
            if (scale <= 0f) gameObject.SetActive(false);
        }
        transform.localScale = new Vector3(scale, scale, scale);
    }
}
