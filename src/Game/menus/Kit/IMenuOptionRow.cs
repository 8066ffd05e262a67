/// <summary>Beside a <see cref="ButtonMouseClick"/>: makes the button a row of an options page.</summary>
public interface IMenuOptionRow
{
    void Click();

    /// <summary>The row has gained the focus.</summary>
    void EnterMouse();

    /// <summary>The row is pointed at, even if it is disabled or locked.</summary>
    void MouseEnter();
}
