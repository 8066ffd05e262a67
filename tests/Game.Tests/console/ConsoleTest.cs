namespace Game.Tests;

/// <summary>The base of console tests: the real options object with its console host, and a window opened by holding back-quote.</summary>
public class ConsoleTest : GameTest
{
    protected ConsoleInterface window;

    protected static ConsoleCall consoleHost => ConsoleCall.current;

    /// <summary>The newer half of the log without what was there before the last <see cref="Forget"/>.</summary>
    protected string log => ConsoleMain.consoleText[logStart..];

    private int logStart;

    protected void Wake(bool lite = false)
    {
        OptionsGame options = WakeOptions();
        options.transform.Find("ConsoleCall").GetComponent<ConsoleCall>().liteVersion = lite;
        Step();
    }

    /// <summary>Holds back-quote until the window opens, and lets it go.</summary>
    protected ConsoleInterface Open(bool lite = false)
    {
        if (!GlobalTag.gameOptions) Wake(lite);
        input.Press(KeyCode.BackQuote);
        StepUntil(() => consoleHost.window, 120);
        input.Release(KeyCode.BackQuote);
        Step(5);
        window = consoleHost.window.GetComponent<ConsoleInterface>();
        Forget();
        return window;
    }

    protected void Forget() => logStart = ConsoleMain.consoleText.Length;

    /// <summary>Types a line and presses Return, as the window does.</summary>
    protected void Run(string line)
    {
        window.inputField.text = line;
        window.EnterConsole();
    }
}
