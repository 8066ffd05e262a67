using System.Text;

// The log of fake errors: each heartbeat puts one more line on top, and the oldest text at the bottom goes.
public partial class GamesCore_Main
{
    public const int LogLimit = 500, LogKept = 490;

    private static readonly string[] Subjects = ["Player.", "Kavi.", "Process.", "World."];
    private static readonly string[] Actions = ["Create.", "Delete.", "Update.", "Rechange."];
    private static readonly StringBuilder line = new();

    /// <summary>Where the new log is put together, so that each heartbeat makes one string only: the one the log shows.</summary>
    private static readonly char[] joined = new char[LogLimit + 1];

    public void HeartHit()
    {
        if (textLog) textLog.text = PutOnTop(WriteLine(), textLog.text);
    }

    /// <summary>The new line over the old log; a log grown past <see cref="LogLimit"/> keeps only its first <see cref="LogKept"/>
    /// characters.</summary>
    public static string PutOnTop(string newLine, string log) => PutOnTop(line.Clear().Append(newLine), log);

    private static string PutOnTop(StringBuilder newLine, string log)
    {
        int whole = newLine.Length + 1 + log.Length, kept = whole > LogLimit ? LogKept : whole, at = Math.Min(newLine.Length, kept);
        newLine.CopyTo(0, joined, at);
        if (at < kept) joined[at++] = '\n';
        log.CopyTo(0, joined, at, kept - at);
        return new string(joined, 0, kept);
    }

    public static string ErrorLine() => WriteLine().ToString();

    /// <summary>A level, a subject, an action and, unless the action is "Null;", a detail, each drawn at random.</summary>
    private static StringBuilder WriteLine()
    {
        line.Clear();
        line.Append(Random.Between(0, 1) == 0 ? "Warning: " : "Error: ");
        int subject = Random.Between(0, 4);
        if (subject < Subjects.Length) line.Append(Subjects[subject]);
        else
        {
            line.Append("ID[");
            for (int i = 0; i < 4; i++) line.Append(Random.Between(0, 9));
            line.Append("].");
        }
        int action = Random.Between(0, 4);
        if (action == Actions.Length) return line.Append("Null;");
        line.Append(Actions[action]);
        switch (Random.Between(0, 3))
        {
            case 0:
                line.Append("Position(").Append(Random.Between(-1000, 999)).Append(", ").Append(Random.Between(-1000, 999)).Append(", ")
                    .Append(Random.Between(-1000, 999)).Append(");");
                break;
            case 1:
                line.Append("IndexOutOfRange(").Append(Random.Between(-100000, 99999)).Append(')')
                    .Append(Random.Between(0, 1) == 1 ? "<;" : ">;");
                break;
            case 2:
                line.Append("Soft;");
                break;
            default:
                line.Append("NotDefined;");
                break;
        }
        return line;
    }
}
