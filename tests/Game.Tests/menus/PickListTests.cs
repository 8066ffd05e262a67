/*
 * Builds a pick list from its prefab under a menu screen and checks row layout, focus links, the
 * answer to a pick, marked rows and closing. The tests make records, pass them to Create and reach
 * the resulting buttons through Row. Record i carries the text "Row i", the integer 10 + i and the
 * string "s" + i, so an answer tells which row gave it.
 */
namespace Game.Tests;

public class PickListTests : GameTest
{
    private readonly Interface_ChangeScreenButton list;
    private readonly Sprite icon = Sprite.Create(new Texture2D(4, 4));

    public PickListTests()
    {
        WakeOptions();
        Transform screen = Object.Instantiate(Resources.Load<ButtonMouseMenu>("Menus/Screen")).transform;
        list = Object.Instantiate(Resources.Load<Interface_ChangeScreenButton>("Menus/Options/PickList"), screen);
        list.gameObject.SetActive(true);
        Step();
    }

    private static List<Interface_ChangeScreenButton_Class_ButtonInfo> Records(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Interface_ChangeScreenButton_Class_ButtonInfo
            { buttonText = "Row " + i, value_int = 10 + i, value_string = "s" + i })];

    private void Create(List<Interface_ChangeScreenButton_Class_ButtonInfo> records, int current = 0, Sprite withIcon = null) =>
        list.Create(59, records, Interface_ChangeScreenButton.TypeChangeScreenButton.ReturnInt, null, null, current, withIcon);

    private ButtonMouseClick Row(int i) => list.buttonsNow[i].GetComponent<ButtonMouseClick>();

    [Fact]
    public void RowsAreLaidOutAndLinkedIntoARingThroughTheCancelButton()
    {
        // Rows sit 60 apart starting at -15, and the container is 15 + 3 * 60 = 195 high. The
        // cancel button closes the ring between the last row and the first, and the marker
        // changeNow stands at the current row, 1, at -75.
        Create(Records(3), current: 1);

        Assert.Equal([-15f, -75f, -135f], list.buttonsNow.Select(row => ((RectTransform)row.transform).anchoredPosition.Y));
        Assert.Equal(195f, ((RectTransform)list.buttonExample.transform.parent).sizeDelta.Y);
        ButtonMouseClick cancel = list.buttonCancel;
        Assert.True(cancel.changeUp == Row(2) && cancel.changeDown == Row(0) && Row(2).changeDown == cancel && Row(0).changeUp == cancel);
        Assert.True(Row(1).changeUp == Row(0) && Row(0).changeDown == Row(1) && Row(1).changeLeft == cancel);
        Assert.Equal(-75f, list.changeNow.anchoredPosition.Y);
        Assert.Equal("Row 2", list.buttonsNow[2].transform.Find("Text").GetComponent<Text>().text);
    }

    [Fact]
    public void APickAnswersInItsModeAndOnlyListenersOfThisBuildHearIt()
    {
        int heard = 0;
        // Added before Create, which drops earlier listeners; had it survived, the count would be
        // 101 and not 1. The pick in ReturnInt mode gives 10 + 1 = 11 and leaves returnString
        // alone.
        list.eventReturn.AddListener(() => heard += 100);
        list.returnString = "before";
        Create(Records(2));
        list.eventReturn.AddListener(() => heard++);

        Row(1).PointerDown();

        Assert.Equal((11, "before", 1), (list.returnInt, list.returnString, heard));
        Assert.Equal(-75f, list.changeNow.anchoredPosition.Y);
    }

    [Fact]
    public void AMarkedRowShowsTheIconAndTheNoteWhileFocused()
    {
        // With an icon given, a marked row is 60 narrower (-70 against -10), and its note is
        // visible just while that row has the focus.
        List<Interface_ChangeScreenButton_Class_ButtonInfo> records = Records(2);
        (records[1].iconAddon, records[1].showTextAddon) = (true, true);
        Create(records, withIcon: icon);
        Step();

        Assert.Equal([-10f, -70f], list.buttonsNow.Select(row => ((RectTransform)row.transform).sizeDelta.X));
        Row(1).PointerEnter();
        Assert.True(list.textAddon.gameObject.activeSelf);
        Row(0).PointerEnter();
        Assert.False(list.textAddon.gameObject.activeSelf);
    }

    [Fact]
    public void WithoutAnIconAMarkedRowKeepsItsWidthAndClosingRemovesTheRows()
    {
        List<Interface_ChangeScreenButton_Class_ButtonInfo> records = Records(1);
        records[0].iconAddon = true;
        Create(records);
        Assert.Equal(-10f, ((RectTransform)list.buttonsNow[0].transform).sizeDelta.X);
        // Kept before closing because Close empties buttonsNow. After the step the destroyed
        // object compares equal to null, which shows the row itself is gone and not just its list
        // entry.
        GameObject row = list.buttonsNow[0];

        list.Close();
        Step();

        Assert.Empty(list.buttonsNow);
        Assert.True(row == null);
    }
}
