/// <summary>One row of the pick list.</summary>
public class Interface_ChangeScreenButton_Class_ButtonInfo
{
    public string buttonText = "";
    public int value_int;
    public string value_string = "";

    /// <summary>The row shows the icon that the list was built with.</summary>
    public bool iconAddon;

    /// <summary>While the row is focused, the page's extra text shows.</summary>
    public bool showTextAddon;
}
