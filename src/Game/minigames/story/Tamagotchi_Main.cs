/// <summary>
/// The virtual pet on the player's phone in the real room: a house where a small Kavi lives, seen through the player's own camera
/// turned orthographic, with coins, a day's energy, a shop, a menu of minigames and a dialogue box. This file holds its start, its
/// stop and the operations that scene events call; the frame is in Tamagotchi_Main.Frame.cs.
/// </summary>
public partial class Tamagotchi_Main : Behaviour
{
    private static readonly Color HouseBackground = new(0.21f, 0.15f, 0.22f, 1f);
    /// <summary>
    /// Distance the display's frame is pushed outward when hidden: negated for offsetMin, as it
    /// stands for offsetMax.
    /// </summary>
    private static readonly Vector2 HudHidden = new(250f, 250f);

    /// <summary>
    /// Set by BeginDay and compared by each Tamagotchi_MiniGameCase with what its game needs.
    /// </summary>
    public int energy;

    /// <summary>Coins, kept only in memory.</summary>
    public int money;

    public LayerMask layerChibi = LayerMask.Everything;
    public GameObject chibiKavi;

    /// <summary>Let out at a tap on the chibi; the audio source on its object plays with it.</summary>
    public ParticleSystem heartChibi;

    public GameObject objectHouse;
    public Tamagotchi_Room[] rooms = [];
    /// <summary>
    /// RightRoom and LeftRoom wrap it around; RoomCameraPosition clamps it on reading, so a value
    /// out of range still yields a room.
    /// </summary>
    public int indexRoomShow;
    public Color colorAmbientReal = new(0.5f, 0.5f, 0.5f, 1f);
    public Color colorAmbientTamagotchi = new(0.6f, 0.55f, 0.65f, 1f);
    public bool buttonsMove = true;
    public bool showInterface = true;
    public bool showButtonShop = true;
    public bool showButtonGames = true;
    public bool sprBlackScreenHide;
    public GameObject objectDialogue;
    public RectTransform rectLife;
    public Text textMoney;
    public ButtonMouseClickBubble buttonRight, buttonLeft;
    public RectTransform blackLeft, blackRight;
    public RectTransform buttonShop, buttonGame;
    public RectTransform rectCoins;
    public GameObject buttonCloseWindows;
    public GameObject buttonCloseMiniGame;

    /// <summary>A black flash over the whole phone screen, which fades by itself.</summary>
    public Image imageScreen;

    public GameObject frameAddMoney;

    /// <summary>A black veil over the house, under the heads-up display, darkened while a dialogue is open.</summary>
    public Image spriteBlackScreen;

    public Text textEnergy;
    public Curve aniamtionEnergyAlpha = Curve.Linear(0f, 0f, 1f, 1f);
    public RectTransform lineHunger, lineMood;
    public Tamagotchi_BuyCase[] casesBuy = [];
    public RectTransform backgroundGame, backgroundShop;
    public Curve animationGetMoney = Curve.Linear(0f, 1f, 1f, 1f);
    public Tamagotchi_WindowButtons windowShop, windowMiniGames;
    public Curve animationCurveCameraZoom = Curve.Linear(0f, 0f, 1f, 0f);
    public GameEvent eventAnimationZoomBack = new();
    public GameEvent eventAnimationZoomStop = new();
    public AudioSource audioOpenShop, audioOpenMinigame;

    /// <summary>
    /// Written by FixedUpdate and read by TapChibi; null when the pointer's ray hits nothing on the
    /// chibi layer.
    /// </summary>
    [NonSerialized] public GameObject castObject;
    [NonSerialized] public Camera cmr;
    [NonSerialized] public float timeAnimationGetMoney = 1f;
    [NonSerialized] public float timeEnergyAlpha = 1f;
    [NonSerialized] public bool addoneWindowActive;

    /// <summary>The player camera's pose object, taken at the start of play.</summary>
    [NonSerialized] public Transform cameraTransform;

    [NonSerialized] public bool play;
    /// <summary>
    /// The camera's parent before GameStart moved it under the house. GameStop needs it to put the
    /// camera back.
    /// </summary>
    [NonSerialized] public Transform cameraHead;
    [NonSerialized] public float fieldOfViewPlayer = 70f;
    [NonSerialized] public Tamagotchi_MiniGame minigameNow;
    [NonSerialized] public bool playMinigame;
    [NonSerialized] public bool animationCameraZoom;
    [NonSerialized] public float timeCameraAnimation;
    [NonSerialized] public bool zoomBack;

    /// <summary>
    /// Follows the box's object and not its enableDialogue flag, so the display stays hidden during
    /// the box's exit, until the object is switched off.
    /// </summary>
    private bool dialogueOpen => objectDialogue && objectDialogue.activeSelf;

    protected override void Start()
    {
        if (GlobalTag.cameraPlayer) cmr = GlobalTag.cameraPlayer.GetComponent<Camera>();
        (timeAnimationGetMoney, timeEnergyAlpha) = (1f, 1f);
    }

    /// <summary>
    /// Covers the object being switched off by something other than GameStop, which would otherwise
    /// leave the pointer request standing.
    /// </summary>
    protected override void OnDisable() => MobileInput.RequestScreenPointer(this, false);

    /// <summary>
    /// Turns the player's view into the pet's: hides the player and crosshair, borrows the camera,
    /// and changes outline and ambient light. GameStop undoes these steps.
    /// </summary>
    public void GameStart()
    {
        // A second call would find the camera already under the house and record the house as
        // cameraHead, losing the way back to the player.
        if (play) return;
        gameObject.SetActive(true);
        if (objectHouse) objectHouse.SetActive(true);
        play = true;
        MobileInput.RequestScreenPointer(this, true);
        // Starts the display in its hidden place, from where LayOutHud slides it in over the next
        // frames.
        if (rectLife) (rectLife.offsetMin, rectLife.offsetMax) = (-HudHidden, HudHidden);
        NewDay();
        if (GlobalTag.player) GlobalTag.player.SetActive(false);
        if (GameController.current)
        {
            GameController.current.HideCrosshair(true);
            GameController.current.firstPersonPlay = false;
        }
        if (GlobalTag.cameraPlayer)
        {
            cmr = GlobalTag.cameraPlayer.GetComponent<Camera>();
            cameraTransform = GlobalTag.cameraPlayer.transform;
            (cameraHead, fieldOfViewPlayer) = (cameraTransform.parent, cmr ? cmr.fieldOfView : 70f);
            if (objectHouse) cameraTransform.SetParent(objectHouse.transform, keepWorld: true);
        }
        // Must follow SetParent, because CameraFix writes a local pose that is meant relative to
        // the house.
        CameraFix();
        SwitchOutline(sobel: false);
        RenderSettings.ambientLight = colorAmbientTamagotchi;
    }

    /// <summary>
    /// Ends play and returns the camera, player, crosshair, outline and ambient light to the room.
    /// </summary>
    public void GameStop()
    {
        // A game left running would go on steering the camera in the room.
        if (playMinigame) EndMiniGame();
        MobileInput.RequestScreenPointer(this, false);
        play = false;
        if (GlobalTag.player) GlobalTag.player.SetActive(true);
        if (GameController.current) GameController.current.HideCrosshair(false);
        // Without a GameStart there is no cameraHead, and the camera is left as it is.
        if (cmr && cameraHead)
        {
            // Back into the head it came from, with the view the options gave it.
            cmr.transform.SetParent(cameraHead, keepWorld: false);
            cmr.orthographic = false;
            cmr.fieldOfView = fieldOfViewPlayer;
            // Zero position and identity rotation make the view coincide with the head again,
            // dropping the pose the house or a game gave it.
            cmr.transform.localPosition = Vector3.Zero;
            cmr.transform.localRotation = Quaternion.Identity;
            cmr.backgroundColor = Color.Black;
            UpdateCameraEffects();
        }
        gameObject.SetActive(false);
        SwitchOutline(sobel: true);
        RenderSettings.ambientLight = colorAmbientReal;
        Tamagotchi_Dialogue box = objectDialogue ? objectDialogue.GetComponent<Tamagotchi_Dialogue>() : null;
        // FastCloseDialoue finishes within this call, whereas CloseDialogue would only start the
        // exit.
        if (box) box.FastCloseDialoue();
    }

    public void NewDay() => BeginDay(Random.Between(15, 29));

    public void DayMiniGame() => BeginDay(20);

    /// <summary>
    /// Changes the coins by x, which may be negative, and rewrites both labels, energy included.
    /// Only a gain starts the coin pop, so MoneyAdd(0) serves as a plain refresh.
    /// </summary>
    public void MoneyAdd(int x)
    {
        money += x;
        if (textMoney) textMoney.text = money.ToString();
        if (textEnergy) textEnergy.text = energy.ToString();
        if (x > 0) timeAnimationGetMoney = 0f;
    }

    public void UpdateCasesBuy()
    {
        foreach (Tamagotchi_BuyCase buyCase in casesBuy)
            if (buyCase) buyCase.UpdateColorBuy();
    }

    /// <summary>
    /// Wraps past the last room: with three rooms, 2 goes to 0. Only the index changes here; Update
    /// then eases the camera over. An empty list gives 0 and avoids a division by zero.
    /// </summary>
    public void RightRoom() => indexRoomShow = rooms.Length == 0 ? 0 : (indexRoomShow + 1) % rooms.Length;

    /// <summary>
    /// The length is added first because the remainder of a negative number is negative in C#: with
    /// three rooms, 0 becomes (0 - 1 + 3) % 3 = 2.
    /// </summary>
    public void LeftRoom() => indexRoomShow = rooms.Length == 0 ? 0 : (indexRoomShow - 1 + rooms.Length) % rooms.Length;

    /// <summary>
    /// Jumps to the room in one step instead of easing. The index is stored unchecked and clamped
    /// when the position is worked out.
    /// </summary>
    public void CameraChangeRoomFast(int index)
    {
        indexRoomShow = index;
        CameraFix();
    }

    public void ButtonShop()
    {
        if (!showButtonShop) return;
        OpenWindow(windowShop, windowMiniGames, audioOpenShop);
    }

    public void ButtonMiniGames()
    {
        if (!showButtonGames) return;
        OpenWindow(windowMiniGames, windowShop, audioOpenMinigame);
    }

    /// <summary>
    /// Asks both windows to close, whichever is open; Close ignores one that is not.
    /// </summary>
    public void ButtonCloseWindowButtons()
    {
        if (windowShop) windowShop.Close();
        if (windowMiniGames) windowMiniGames.Close();
        addoneWindowActive = false;
        if (buttonCloseWindows) buttonCloseWindows.SetActive(false);
    }

    public void MiniGamePlay(Tamagotchi_MiniGame game)
    {
        if (!game) return;
        // The old game is ended first, so that its stop event runs and two hosts never steer the
        // camera together.
        if (playMinigame) EndMiniGame();
        (minigameNow, playMinigame) = (game, true);
        // cameraTransform is filled in by GameStart; with a null one the game starts but leaves
        // the camera alone.
        game.StartGame(cameraTransform);
        ButtonCloseWindowButtons();
        if (buttonCloseMiniGame) buttonCloseMiniGame.SetActive(!game.dontExit);
    }

    /// <summary>
    /// Leaves the game for the house. Does nothing while the interface is hidden; GameStop calls
    /// EndMiniGame directly and is not held back by that.
    /// </summary>
    public void MiniGameStop()
    {
        if (!playMinigame || !minigameNow || !showInterface) return;
        EndMiniGame();
        // The camera jumps straight back to the room, and the black flash that follows covers the
        // cut.
        CameraFix();
        Flash();
    }

    public void EnergyAlphaAnimation() => timeEnergyAlpha = 0f;

    public void ShowInterface(int x) => showInterface = x != 0;

    /// <summary>
    /// Stores the flag and locks the button's click together; LayOutHud does the sliding from the
    /// flag.
    /// </summary>
    public void ShowButtonGames(int x) => showButtonGames = OfferButton(buttonGame, x != 0);

    public void ShowButtonShop(int x) => showButtonShop = OfferButton(buttonShop, x != 0);

    public void CanMoveRoom(int x) => buttonsMove = x != 0;

    /// <summary>
    /// Sets the veil's alpha at once, where HideBlackScreen sets only the flag and lets EaseVeil
    /// bring the change gradually.
    /// </summary>
    public void HideFastBlackScreen(int x)
    {
        sprBlackScreenHide = x != 0;
        if (spriteBlackScreen) spriteBlackScreen.color = spriteBlackScreen.color with { a = sprBlackScreenHide ? 1f : 0f };
    }

    public void HideBlackScreen(int x) => sprBlackScreenHide = x != 0;

    public void BlinkBlackScreen() => BlackScreenClick();

    public void BlackScreenClick()
    {
        Flash();
        // The sound belongs to the parent object; it is silenced by volume and its source is not
        // stopped.
        AudioSource shellSound = transform.parent ? transform.parent.GetComponent<AudioSource>() : null;
        if (shellSound) shellSound.volume = 0f;
    }

    /// <summary>
    /// Only raises the flag; Zoom advances the clock and lowers the flag when the clock reaches 1.
    /// </summary>
    public void AnimationCameraZoom() => animationCameraZoom = true;

    /// <summary>Puts the camera into the house: orthographic, looking down at the shown room.</summary>
    public void CameraFix()
    {
        if (!cmr) return;
        cmr.orthographic = true;
        cmr.orthographicSize = 5f;
        cmr.backgroundColor = HouseBackground;
        UpdateCameraEffects();
        cmr.transform.localRotation = Quaternion.Euler(35f, 180f, 0f);
        cmr.transform.localPosition = RoomCameraPosition();
    }

    /// <summary>
    /// Only x differs between rooms; height and depth are shared. With three rooms an index of 7
    /// uses room 2, and with no rooms x is 0.
    /// </summary>
    private Vector3 RoomCameraPosition() =>
        new(rooms.Length == 0 ? 0f : rooms[Mathf.Clamp(indexRoomShow, 0, rooms.Length - 1)].cameraPositionX, 12f, 15f);

    private void BeginDay(int dayEnergy)
    {
        energy = dayEnergy;
        foreach (RectTransform bar in new[] { lineHunger, lineMood })
            if (bar) bar.sizeDelta = new Vector2(Random.Between(80, 114), 20f);
        // Called after energy is set, because MoneyAdd writes the energy label too; adding zero
        // leaves the coins alone and starts no pop.
        MoneyAdd(0);
    }

    private void OpenWindow(Tamagotchi_WindowButtons opened, Tamagotchi_WindowButtons closed, AudioSource sound)
    {
        // A window opened from a game leaves the game: its reward popup and its leave button would lie over the window.
        MiniGameStop();
        if (closed) closed.Close();
        if (opened) opened.Open();
        addoneWindowActive = true;
        if (buttonCloseWindows) buttonCloseWindows.SetActive(true);
        if (sound) sound.Play();
    }

    /// <summary>
    /// Shared by every way out of a game. It leaves the camera where the game had it, so callers
    /// must place it: MiniGameStop through CameraFix, GameStop by returning it to the head,
    /// MiniGamePlay by starting the next game.
    /// </summary>
    private void EndMiniGame()
    {
        if (frameAddMoney) frameAddMoney.SetActive(false);
        // StopGame needs minigameNow, so the reference is cleared last.
        if (minigameNow) minigameNow.StopGame();
        playMinigame = false;
        if (buttonCloseMiniGame) buttonCloseMiniGame.SetActive(false);
        minigameNow = null;
    }

    /// <summary>
    /// Locks or unlocks the click and hands the choice back, letting callers store it in the same
    /// expression. A missing button still yields the flag.
    /// </summary>
    private static bool OfferButton(RectTransform button, bool offered)
    {
        ButtonMouseClick click = button ? button.GetComponent<ButtonMouseClick>() : null;
        if (click) click.LockClick(!offered);
        return offered;
    }

    /// <summary>The house is drawn with the outline renderer; the room again with the edge outline.</summary>
    private static void SwitchOutline(bool sobel)
    {
        WorldPlayer location = GlobalTag.world ? GlobalTag.world.GetComponent<WorldPlayer>() : null;
        if (location) location.CameraSwitchTypeOutline(sobel);
    }

    private void Flash()
    {
        // Only sets full black; Update fades it out.
        if (imageScreen) imageScreen.color = new Color(0f, 0f, 0f, 1f);
    }

    /// <summary>
    /// Callers change projection and background first, so that the effects are updated from the new
    /// settings.
    /// </summary>
    private void UpdateCameraEffects()
    {
        PlayerCameraEffects effects = cmr ? cmr.GetComponent<PlayerCameraEffects>() : null;
        if (effects) effects.UpdateCameraPerson();
    }
}
