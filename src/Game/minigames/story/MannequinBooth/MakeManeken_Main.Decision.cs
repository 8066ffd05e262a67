/// <summary>The emotion and pose buttons, the lever's verdict, the box's way to Kavi and the progress lamps.</summary>
public partial class MakeManeken_Main
{
    private static readonly string[] Poses = ["HandsUp", "Rotate", "Sit"];
    private static readonly string[] PoseStates = ["1 HandsUp", "2 Rotate", "3 Sit"];

    /// <summary>The particles a button shows, by button 1..3, on a mannequin whose emotion is wrong at that button.</summary>
    private static readonly int[] WrongEmotions = [1, 2, 0];

    /// <summary>The poses a button takes, by button 1..3, on a mannequin whose pose is wrong at that button.</summary>
    private static readonly int[] WrongPoses = [2, 0, 1];

    public void ButtonEmotion(int k)
    {
        if (timeManekenAnimation > 0f)
        {
            timeManekenAnimation = 0f;
            ScreenFlash();
            animManeken.Play(indexBedManeken == Evil ? "Idle Evil" : "Idle", 0, 0f);
        }
        if (tutorial)
        {
            allInteractives[k + 1].Hint(false);
            stepSubTutorial++;
        }
        particlesEmotions[EmotionOf(indexBedManeken, badIndexAnimation, k)].Play();
        if (!tutorial || stepSubTutorial != 3) return;
        timeTutorial = 0.5f;
        stepTutorial = 7;
    }

    /// <summary>The emotion particles, 0..2, that button k shows on a mannequin.</summary>
    public static int EmotionOf(int defect, int badButton, int k) =>
        defect == WrongEmotion && badButton == k ? WrongEmotions[k - 1] : k - 1;

    /// <summary>The pose, 0 "HandsUp", 1 "Rotate", 2 "Sit", that button k makes a mannequin take.</summary>
    public static int PoseOf(int defect, int badButton, int k) => defect == WrongPose && badButton == k ? WrongPoses[k - 1] : k - 1;

    public void ButtonAnimation(int k)
    {
        if (timeManekenAnimation > 0f) ScreenFlash();
        if (tutorial)
        {
            allInteractives[k + 4].Hint(false);
            stepSubTutorial++;
        }
        int pose = PoseOf(indexBedManeken, badIndexAnimation, k);
        if (timeManekenAnimation <= 0f) animManeken.SetTrigger(Poses[pose]);
        else animManeken.Play(PoseStates[pose], 0, 0f);
        timeManekenAnimation = pose == 1 ? 2.4f : 4f;
        if (!tutorial || stepSubTutorial != 3) return;
        timeTutorial = 0.5f;
        stepTutorial = 8;
    }

    public void ScreenFlash()
    {
        if (!screenflash) return;
        screenflash.color = new Color(0.75f, 0.75f, 0.75f, 1f);
        screenflash.gameObject.SetActive(true);
        if (screenflash.TryGetComponent(out AudioSource flash)) PlayVaried(flash);
    }

    /// <summary>The lever's verdict: up accepts the mannequin into a box, down drops it through the trap door.</summary>
    public void SiwtchGet(bool accept)
    {
        PlayVaried(audioSwitchReady);
        timeManekenAnimation = 1.5f;
        if (accept) Accept();
        else Reject();
        if (tapeInstance) tapeInstance.GetComponent<MakeManeken_Tape>().DestroySmooth();
    }

    private void Accept()
    {
        animPress.Play("Press", 0, 0f);
        ScreenFlash();
        animManeken.Play("LookUp", 0, 0f);
        animWorld.Play("Box", 0, 0f);
        if (audioHatch) audioHatch.Play();
        if (animPress.TryGetComponent(out AudioSource press)) press.Play();
        if (tutorial)
        {
            timeTutorial = 1f;
            stepTutorial = 9;
            allInteractives[PieceLever].Hint(false);
        }
        else
            foreach (MakeManeken_Interactive piece in onBox) piece.active = false;
    }

    private void Reject()
    {
        ScreenFlash();
        animManeken.Play("Fall", 0, 0f);
        animFloor.Play("Open", 0, 0f);
        if (animFloor.TryGetComponent(out AudioSource trap)) trap.Play();
        typeInfoGame = 0;
        timeFall = 1f;
        InfoGame();
        RepositionCamera(1);
        allInteractives[0].active = allInteractives[1].active = false;
        timeCameraBack = 1.75f;
        if (indexBedManeken == Good) timeBed = 2.75f;
        else timeGood = 2.75f;
    }

    /// <summary>After the press has packed the mannequin: Kavi comes to the window to take the box.</summary>
    public void PressReady()
    {
        animManeken.gameObject.SetActive(false);
        animKavi.gameObject.SetActive(true);
        animKavi.Play("Start", 0, 0f);
    }

    public void ThrowBox()
    {
        box.GetComponent<MakeManeken_Box>().RestartBox();
        if (tutorial) box.GetComponent<MakeManeken_Interactive>().active = false;
    }

    public void KaviGetBox()
    {
        var piece = box.GetComponent<MakeManeken_Interactive>();
        piece.Hint(false);
        animKavi.SetTrigger("Box");
        timeGetBox = 5.5f;
    }

    /// <summary>A verdict: a right one lights the next lamp, a wrong one puts the last lit lamp out and flashes the booth red.</summary>
    public void PregressMove(bool right)
    {
        if (!right)
        {
            audioSignal.PlayOneShot(soundSignalBed);
            indexLampProgress = Math.Max(indexLampProgress - 1, 0);
            ParticleSystem lit = Lamp(indexLampProgress, "G");
            lit.Stop();
            lit.Clear();
            Lamp(indexLampProgress, "R").Play();
            lightScene.ColorInstant(Color.Red);
            lightScene.ColorAnimation(Color.White);
            return;
        }
        Lamp(indexLampProgress, "G").Play();
        indexLampProgress++;
        audioSignal.PlayOneShot(soundSignalGood);
        if (indexLampProgress < lampProgress.Count) return;
        indexLampProgress = lampProgress.Count;
        finishGame = dontCast = true;
        timeFinishGame = 5f;
        timeShowWin = 1.5f;
        objectCast = null;
        RepositionCamera(0);
        SetInfo(Line(LineWinInfo));
    }

    private ParticleSystem Lamp(int index, string light) => lampProgress[index].transform.Find(light).GetComponent<ParticleSystem>();

    private static void PlayVaried(AudioSource source)
    {
        if (!source) return;
        source.pitch = Random.Between(0.95f, 1.05f);
        source.Play();
    }
}
