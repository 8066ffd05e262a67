namespace Game.Tests;

/// <summary>
/// The title menu's chapter list as a player uses it: wait for "Chapters" to stop sliding in, click it, wait for the chapter's
/// button, click it. A locked, covered or missing button fails the step that clicks it.
/// </summary>
public static class ChapterListClicks
{
    public static StoryStep[] Pick(PlayerPointer pointer, string chapterButton, Func<bool> arrived) =>
    [
        new("click Chapters on the title menu", () => pointer.Click(Button("Button Chapters")),
            until: () => Open(chapterButton), seconds: 5f),
        new($"click {chapterButton}", () => pointer.Click(Button(chapterButton)),
            until: arrived, seconds: 10f),
    ];

    private static bool Open(string chapterButton) =>
        Button(chapterButton) is { } button && button.gameObject.activeInHierarchy && button.GetComponent<ButtonMouseClick>().interactable
        && PlayerPointer.Reaches(button) && WithinScreen(button);

    /// <summary>A row waiting to slide in stands still beside the screen, so standing still alone does not make it clickable.</summary>
    private static bool WithinScreen(Transform button) =>
        ((RectTransform)button).screenRect is var rect && rect.x >= 0f && rect.y >= 0f && rect.xMax <= Screen.width && rect.yMax <= Screen.height;

    private static Transform Button(string name) =>
        Object.FindObjectsOfType<ButtonMouseClick>().FirstOrDefault(button => button.name == name)?.transform;
}
