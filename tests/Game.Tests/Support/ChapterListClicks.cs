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
        && PlayerPointer.Reaches(button);

    private static Transform Button(string name) =>
        Object.FindObjectsOfType<ButtonMouseClick>().FirstOrDefault(button => button.name == name)?.transform;
}
