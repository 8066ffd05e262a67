/// <summary>One built row of the pick list; its button's events call these.</summary>
public class Interface_ChangeScreenButton_Button : Behaviour
{
    private const float IconRoom = -70f;

    /// <summary>Shown only on a row with an icon.</summary>
    public Image iconAddon;

    private Interface_ChangeScreenButton scricsb;
    private int index;

    public void StartComponent(Sprite icon, int x, Interface_ChangeScreenButton page)
    {
        (scricsb, index) = (page, x);
        if (!icon || !iconAddon) return;
        iconAddon.sprite = icon;
        iconAddon.gameObject.SetActive(true);
        var rect = (RectTransform)transform;
        rect.sizeDelta = rect.sizeDelta with { X = IconRoom };
    }

    public void Click()
    {
        if (scricsb) scricsb.ClickTable(index);
    }

    public void Enter()
    {
        if (scricsb) scricsb.EnterCase(index);
    }

    public void Exit()
    {
        if (scricsb) scricsb.ExitCase(index);
    }
}
