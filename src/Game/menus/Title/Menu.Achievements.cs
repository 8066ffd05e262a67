/// <summary>The achievements page, built from the registry the first time it opens.</summary>
public partial class Menu
{
    private const string AchievementsPage = "Canvas/FrameMenu/Location Achievements";
    private const float AchievementRowHeight = 90f, AchievementListTop = 15f;

    private bool firstOpenAchievement;

    public void StartAchievement()
    {
        // Without the game options the flag stays unset, so the next opening tries again; after
        // that the list is built once.
        if (firstOpenAchievement || !GlobalTag.gameOptions) return;
        firstOpenAchievement = true;
        Transform page = transform.Find(AchievementsPage);
        Transform template = page ? page.Find("Scroll View/Viewport/Content/Ach Simple") : null;
        if (!template) return;
        // Copies inherit the active state, so the template is switched on before the rows are made
        // from it.
        template.gameObject.SetActive(true);
        DataAchievementsValues[] entries = GlobalTag.gameOptions.GetComponent<AchievementsController>().dataAchievements;
        // Carries the end of the focus chain: the page's back button, then each row in order, then
        // the button at the list's end.
        ButtonMouseClick previous = Link(null, page.Find("Button Back"));
        for (int i = 0; i < entries.Length; i++)
        {
            var row = (RectTransform)Instantiate(template.gameObject, template.parent).transform;
            // Rows hang downwards from the top: the first at -15, the third at -195.
            row.anchoredPosition = new Vector2(5f, -AchievementListTop - AchievementRowHeight * i);
            ShowAchievement(row, entries[i], i + 1);
            previous = Link(previous, row);
        }
        var listEnd = (RectTransform)page.Find("Scroll View/Viewport/Content/Button Back");
        Link(previous, listEnd);
        var content = (RectTransform)template.parent;
        Destroy(template.gameObject);
        // Room for the button at the list's end, which hangs from the content's bottom edge.
        float end = listEnd ? listEnd.rect.height + AchievementListTop : 0f;
        // Ten entries and an end button 60 high give 15 + 900 + 75 = 990.
        content.sizeDelta = content.sizeDelta with { Y = AchievementListTop + AchievementRowHeight * entries.Length + end };
    }

    private static void ShowAchievement(Transform row, DataAchievementsValues entry, int line)
    {
        Transform name = row.Find("TextName");
        if (entry.get)
        {
            if (name && name.TryGetComponent(out Localization_UIText localized))
            {
                localized.ReString(line);
                localized.TextTranslate();
            }
            if (row.Find("Icon/Image") is { } icon && icon.TryGetComponent(out Image image))
                (image.sprite, image.color) = (entry.icon, Color.White);
            return;
        }
        if (!name) return;
        if (name.TryGetComponent(out Shine shine)) shine.enabled = false;
        // Removed at once rather than at the end of the frame, so that it cannot write the real
        // name over the question marks.
        if (name.TryGetComponent(out Localization_UIText hidden)) DestroyImmediate(hidden);
        Text text = name.GetComponent<Text>();
        text.text = "???";
        if (GlobalGame.fontUse) text.font = GlobalGame.fontUse;
    }

    /// <summary>Makes <paramref name="next"/> the down neighbour of <paramref name="previous"/>, and returns it.</summary>
    private static ButtonMouseClick Link(ButtonMouseClick previous, Transform next)
    {
        // A missing object or one without a button is skipped: the previous button is returned,
        // and the next call links across the gap.
        ButtonMouseClick button = next ? next.GetComponent<ButtonMouseClick>() : null;
        if (previous && button) (previous.changeDown, button.changeUp) = (button, previous);
        return button ? button : previous;
    }
}
