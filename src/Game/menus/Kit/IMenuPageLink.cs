/// <summary>Beside a <see cref="ButtonMouseClick"/>: opens another page when the button is pressed.</summary>
public interface IMenuPageLink
{
    void Click();
}
