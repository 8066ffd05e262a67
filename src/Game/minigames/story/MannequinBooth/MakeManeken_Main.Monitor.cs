/// <summary>The monitor: its timer, the mannequin's arrival, the scan, the two data blocks and the typewriters of monitor and tip.</summary>
public partial class MakeManeken_Main
{
    private const string Rule = "- - - - -";

    /// <summary>A mannequin's readings as the monitor prints them: the second block must agree with the first.</summary>
    public readonly record struct Readings(float voltage, int number, float voltageSecond, int numberSecond);

    private static readonly ShaderProperty MainTex = "_MainTex";
    private static readonly Color ScanLight = new(0f, 1f, 0.5f, 1f);

    private bool forcedEvil;

    private void UpdateMonitorTimer()
    {
        if (timeInfoGame <= 0f) return;
        timeInfoGame -= Time.deltaTime;
        if (typeInfoGame == 1)
        {
            timeAnimationLightScanned += 3f * Time.deltaTime;
            if (timeAnimationLightScanned > 1f) timeAnimationLightScanned = 0f;
            lightManeken.color = new Color(Ease.Along(lightManekenScanned, timeAnimationLightScanned), 0f, 0f, 1f);
        }
        if (timeInfoGame > 0f) return;
        timeInfoGame = 0f;
        InfoGame();
        if (typeInfoGame == 0) ManekenHello();
    }

    /// <summary>A new mannequin walks in through the hatch, good or with one defect drawn at random.</summary>
    public void ManekenHello()
    {
        if (animManeken.gameObject.activeSelf || finishGame) return;
        forcedEvil = false;
        if (!lastRedManeken && lampProgress.Count == indexLampProgress + 2)
        {
            lastRedManeken = forcedEvil = true;
            Debug.Log("Выйти красному.");
        }
        timeManekenThere = 2.2f;
        animManeken.gameObject.SetActive(true);
        animManeken.SetBool("Angry", false);
        animManeken.Play("Enter", 0, 0f);
        if (angryObjects) angryObjects.SetActive(false);
        (indexBedManeken, badIndexAnimation) = (DrawDefect(), 0);
        if (indexBedManeken is WrongEmotion or WrongPose) badIndexAnimation = Random.Between(1, 3);
        if (indexBedManeken != Evil) return;
        animManeken.SetBool("Angry", true);
        if (angryObjects) angryObjects.SetActive(true);
    }

    /// <summary>Good with chance 5/11 (always in the tutorial's first steps), else each defect alike.</summary>
    private int DrawDefect()
    {
        bool good = Random.Between(0, 10) < 5 || stepTutorial < 8;
        if (forcedEvil) return Evil;
        return good ? Good : Random.Between(1, 6);
    }

    public void InfoGame()
    {
        if (typeInfoGame == 0) SetInfo(Line(LineIdle));
        else if (timeManekenThere <= 0f && animManeken.gameObject.activeSelf)
        {
            SetInfo(Placeholder());
            PrintTape();
        }
        else
        {
            SetInfo(Line(LineNoManeken));
            typeInfoGame = 0;
        }
        lightManeken.color = Color.White;
    }

    /// <summary>Starts a scan of the mannequin in the booth; the monitor answers after a second.</summary>
    public void Scanned()
    {
        if (typeInfoGame != 0) return;
        typeInfoGame = 1;
        timeInfoGame = 1f;
        SetInfo("");
        lightManeken.color = ScanLight;
        timeAnimationLightScanned = 0f;
        if (audioScanning) audioScanning.Play();
        if (!tutorial || stepTutorial != 3) return;
        timeTutorial = 2f;
        stepTutorial = 4;
        allInteractives[PieceScan].Hint(false);
    }

    /// <summary>The readings replace the placeholder at once.</summary>
    public void InfoGameForce()
    {
        Readings r = DrawReadings(indexBedManeken);
        textInfo.text = textNeedInfo = ReadingsText(r);
    }

    /// <summary>Draws the first block's voltage and number, and the second block's, which differ only by the defect.</summary>
    public static Readings DrawReadings(int defect)
    {
        float v = 1f;
        if (Random.Between(0, 20) >= 1) v = Steps(v, 0.01f, 0, 20);
        int n = Random.Between(90, 350);
        float w = v;
        if (defect == WrongVoltage) w = Steps(w, Random.Between(0, 1) == 1 ? -0.01f : 0.01f, 1, 5);
        int m = n;
        if (defect == WrongNumber) m = Random.Between(0, 1) == 1 ? n - Random.Between(1, 5) : n + Random.Between(1, 5);
        return new Readings(v, n, w, m);
    }

    /// <summary>One step, and one more for as long as the count stays below a bound drawn anew for each test.</summary>
    private static float Steps(float value, float step, int boundLow, int boundHigh)
    {
        int count = 0;
        do
        {
            value += step;
            count++;
        } while (count < Random.Between(boundLow, boundHigh));
        return value;
    }

    public static string ReadingsText(Readings r) =>
        Rule + Line(LineBlockA) + "\n" + Line(LineVoltage) + ": <color=#11A1FF>V " + Number(r.voltage) + "</color>\n" + Line(LineNumber)
        + ":  <color=#11A1FF>" + r.number + "</color>\n" + Rule + Line(LineBlockB) + "\n" + Line(LineVoltage) + ": <color=#11A1FF>V "
        + Number(r.voltageSecond) + "</color>\n" + Line(LineNumber) + ": <color=#11A1FF>" + r.numberSecond + "</color>";

    /// <summary>A voltage as a player reads it: seven significant digits, so that sums of hundredths print as hundredths.</summary>
    private static string Number(float value) => value.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);

    private static string Placeholder() =>
        Rule + Line(LineBlockA) + "\n" + Line(LineVoltage) + ": ###\n" + Line(LineNumber) + ": ###\n" + Rule + Line(LineBlockB) + "\n"
        + Line(LineVoltage) + ": ###\n" + Line(LineNumber) + ": ###";

    private static string Line(int line) => GlobalLanguage.GetString(TableName, line);

    private void PrintTape()
    {
        tapeInstance = Instantiate(tapeExample, tapeExample.transform.parent);
        tapeInstance.SetActive(true);
        if (indexBedManeken == WrongPrint && tapeTextures.Count > 0)
            tapeInstance.transform.Find("Tape").GetComponent<Renderer>().material
                .SetTexture(MainTex, tapeTextures[Random.Between(0, tapeTextures.Count - 1)]);
        if (tutorial) tapeInstance.GetComponent<MakeManeken_Interactive>().active = false;
    }

    private void SetInfo(string target) => (textInfo.text, textNeedInfo) = ("", target);

    /// <summary>A new tip: the output starts empty and types toward the line.</summary>
    public void SetTip(int line) => (textTip.text, textNeedTip) = ("", Line(line));

    private void UpdateTypewriters()
    {
        if (textTip.text != textNeedTip && TypeOne(textTip, textNeedTip)) PlayFinish();
        if (textInfo.text == textNeedInfo || !TypeOne(textInfo, textNeedInfo) || typeInfoGame != 1) return;
        PlayFinish();
        InfoGameForce();
    }

    /// <summary>Types the target's next character; true when the output has become the target.</summary>
    private bool TypeOne(Text output, string target)
    {
        string shown = output.text;
        output.text = shown.Length < target.Length && target.StartsWith(shown, StringComparison.Ordinal) ? target[..(shown.Length + 1)] : target;
        if (++monitorPrintSound >= 3)
        {
            monitorPrintSound = 0;
            if (audioMonitorPrint)
            {
                audioMonitorPrint.pitch = Random.Between(1.5f, 1.6f);
                audioMonitorPrint.Play();
            }
        }
        return output.text == target;
    }

    private void PlayFinish()
    {
        if (audioMonitorFinish) audioMonitorFinish.Play();
    }
}
