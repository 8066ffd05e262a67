/// <summary>
/// The card duel at Kavi's table. Both are dealt a hand; a chip names which number counts this round (damage, shield or heart);
/// Kavi throws a card, the player answers with one from the fan in his right hand, and the higher number scores. Four rounds.
/// Scene events and the clips' events call the operations; the round machine and the poses run each frame.
/// </summary>
public partial class Location4TableCardGame : Behaviour
{
    /// <summary>
    /// The kinds a hand is drawn from. Slots keep only an index into this table, so reordering or
    /// shortening it after a deal changes or breaks the cards already held.
    /// </summary>
    public Location4TableCardGame_CardMemory[] cardsGeneral = [];
    /// <summary>
    /// The array lengths set the hand sizes: Deal fills the slots that are there and creates none,
    /// so every entry must exist beforehand.
    /// </summary>
    public Location4TableCardGame_CardHold[] cardsPlayer = [], cardsKavi = [];

    [NonSerialized] public bool playerHoldCards, kaviHoldCards;
    /// <summary>
    /// All three are slot numbers. indexCard is the selected card of the player's fan; the two
    /// throw slots hold -1 until PlayerThrowCard or KaviThrowCard writes the slot played.
    /// </summary>
    [NonSerialized] public int indexCard, indexCardThrow = -1, indexCardKaviThrow = -1;

    /// <summary>Kavi's slot on its way to her left hand, -1 for none; none at first, so that her whole hand lies in her fan.</summary>
    [NonSerialized] public int indexCardKaviTakeForThrow = -1;
    /// <summary>
    /// showCards tells whether the fan is up. canShowCards turns true when the player takes his
    /// cards, false when he commits to one in PlayerChangeCard, and true again in PlayerThrowCard.
    /// </summary>
    [NonSerialized] public bool showCards, canShowCards;
    /// <summary>
    /// 0 damage, 1 shield, 2 heart. The same number picks the chip's mesh, its remark among the
    /// first three dialogues and the value KaviChoice compares, so all of them must keep this
    /// order.
    /// </summary>
    [NonSerialized] public int typeFishkaNow;
    /// <summary>
    /// The machine's step and the timer that goes with it: StartGame writes step 0, KaviThrowCard 1
    /// and PlayerChangeCard 3. PlayerThrowCard sets only the timer and leaves the step as it was.
    /// </summary>
    [NonSerialized] public float stepGame, timeStepGame;
    [NonSerialized] public int countSteps;
    [NonSerialized] public float StopGameTime;
    [NonSerialized] public bool gameStop, play;
    [NonSerialized] public int scorePlayer, scoreKavi;
    [NonSerialized] public bool cardKaviShow;
    [NonSerialized] public int cnt;
    [NonSerialized] public BipedIK scrfbbik;

    public Animator animKavi;
    public MeshFilter fishka;
    public Mesh[] meshFishka = [];
    public GameObject exampleCard;
    public BoxCollider boxZoom;
    [NonSerialized] public Transform elbowRightPlayer;
    public Transform pivotCardsPlayer, rightHandPlayer;
    public ObjectAnimationPlayer animationThrowPlayer;
    public Transform positionThrowPlayer, boneRightItemPlayer;
    /// <summary>
    /// Start fills it from GetBoneLeftItem, so it is the left item bone whatever its name says. It
    /// stays null when there is no player with a PlayerMove.
    /// </summary>
    [NonSerialized] public Transform boneRightItemPlayerOrigin;
    public Transform pivotCardsKavi, positionThrowKavi, kaviBoneLeftItem, kaviBoneLeftItemLate, kaviBoneRightItem, kaviBoneRightItemLate;
    public GameEvent eventStopGame = new(), eventCloseScarf = new();
    public RectTransform rectCardKavi, rectFishka, rectTableScore;
    public Text textScore;
    public Sprite iconHeart, iconDamage, iconShield;
    public Interface_KeyHint_Key buttonShowCards, buttonHideCards, buttonThrowCard, buttonRightCard, buttonLeftCard;

    /// <summary>0-2 the chip's kinds, 3-6 Kavi's throw, 7-10 the player's win, 11-14 Kavi's, 15-18 a tie.</summary>
    public GameObject[] dialogues = [];
    public AudioClip[] soundsCardDrop = [], soundsCardTake = [], soundsChangeCard = [];
    public AudioClip soundCardShow, soundCardHide;
    public AudioSource audioCardStackPlayer, audioCardStackKavi;

    private PlayerMove scrpm;
    private PlayerPersonIK scrppik;

    protected override void Awake()
    {
        Place(rectCardKavi, new Vector2(25f, 400f));
        Place(rectFishka, new Vector2(-80f, 30f));
        Place(rectTableScore, new Vector2(55f, -50f));
    }

    protected override void Start()
    {
        if (GlobalTag.player && GlobalTag.player.TryGetComponent(out scrpm)) boneRightItemPlayerOrigin = scrpm.GetBoneLeftItem();
        if (GlobalTag.player) scrppik = GlobalTag.player.GetComponentInChildren<PlayerPersonIK>();
        (indexCardKaviThrow, indexCardThrow) = (-1, -1);
        // play is false until StartGame, so this first turn of the chip sets mesh, colour and icon
        // without a spoken remark.
        ReChangeFishka();
    }

    public void KaviTakeCard()
    {
        Deal(cardsKavi, pivotCardsKavi);
        kaviHoldCards = true;
    }

    /// <summary>
    /// Hangs the pivot in the right hand, deals the fan under it, gives the right arm's IK the
    /// target rightHandPlayer and raises the fan. The raising does what ShowCard(1) does: a sound
    /// only if the fan was down, and the zoom box off.
    /// </summary>
    public void PlayerTakeCard()
    {
        MobileHaptics.Pulse(0.3f, 12, MobileHaptics.Kind.Action);
        if (rectCardKavi && rectCardKavi.parent) rectCardKavi.parent.gameObject.SetActive(true);
        if (pivotCardsPlayer)
        {
            pivotCardsPlayer.gameObject.SetActive(true);
            Transform hand = scrpm ? scrpm.GetBoneRightItem() : null;
            if (hand) pivotCardsPlayer.SetParent(hand, false);
            pivotCardsPlayer.localPosition = Vector3.Zero;
            pivotCardsPlayer.localRotation = Quaternion.Identity;
        }
        playerHoldCards = true;
        Deal(cardsPlayer, pivotCardsPlayer);
        if (GlobalTag.player)
        {
            Transform person = GlobalTag.player.transform.Find("Person");
            if (person) scrfbbik = person.GetComponent<BipedIK>();
            elbowRightPlayer = GlobalTag.player.transform.Find("Elbow Right");
        }
        if (scrppik) scrppik.ActiveOtherControl(true);
        if (scrfbbik) scrfbbik.rightHand.target = rightHandPlayer;
        canShowCards = true;
        if (!showCards)
        {
            showCards = true;
            PlayOn(audioCardStackPlayer, soundCardShow);
        }
        if (boxZoom) boxZoom.enabled = false;
    }

    public void StartGame() => (stepGame, timeStepGame, play) = (0f, 0.25f, true);

    /// <summary>
    /// Only starts the clip. KaviTakeLeftHandCard has to come next and KaviThrowCard after it,
    /// because the throw returns at once while no slot has been taken.
    /// </summary>
    public void KaviStartThrowCard()
    {
        if (animKavi) animKavi.SetTrigger("ThrowCard");
    }

    /// <summary>Kavi picks the card of her hand with the highest number of the chip's kind, the lowest slot among equals.</summary>
    public void KaviTakeLeftHandCard()
    {
        ShowCard(0);
        Debug.Log(typeFishkaNow switch { 0 => "атака", 1 => "щит", _ => "жизни" });
        int chosen = KaviChoice();
        if (chosen < 0) return;
        indexCardKaviTakeForThrow = chosen;
        if (kaviBoneLeftItemLate) cardsKavi[chosen].objectCard.transform.SetParent(kaviBoneLeftItemLate, true);
        PlayFrom(audioCardStackKavi, soundsCardTake);
    }

    /// <summary>The slot Kavi plays: the first strictly best above 0, else her first card left; -1 with an empty hand.</summary>
    public int KaviChoice()
    {
        int chosen = -1, best = 0, first = -1;
        for (int slot = 0; slot < cardsKavi.Length; slot++)
        {
            if (!cardsKavi[slot].objectCard) continue;
            if (first < 0) first = slot;
            int value = Kind(cardsKavi[slot]).Value(typeFishkaNow);
            // The strict test keeps the earlier slot on a tie: values 3, 7, 7 choose slot 1. With
            // 0, 0, 0 nothing beats best, chosen stays -1 and first decides.
            if (value > best) (best, chosen) = (value, slot);
        }
        return chosen >= 0 ? chosen : first;
    }

    public void KaviThrowCard()
    {
        if (indexCardKaviTakeForThrow < 0) return;
        cardKaviShow = true;
        Location4TableCardGame_CardMemory kind = Kind(cardsKavi[indexCardKaviTakeForThrow]);
        if (rectCardKavi)
        {
            if (rectCardKavi.TryGetComponent(out Image picture)) picture.sprite = kind.spriteCard;
            WriteNumber(rectCardKavi, "Heart Int", kind.heart);
            WriteNumber(rectCardKavi, "Damage Int", kind.damage);
            WriteNumber(rectCardKavi, "Shield Int", kind.shield);
        }
        // The slot moves from taken to thrown, and the -1 below makes a second call return at the
        // top. objectCard stays in the slot, so KaviChoice still counts this card until that
        // reference is cleared.
        indexCardKaviThrow = indexCardKaviTakeForThrow;
        GameObject card = cardsKavi[indexCardKaviThrow].objectCard;
        if (card && positionThrowKavi) card.transform.SetParent(positionThrowKavi, true);
        indexCardKaviTakeForThrow = -1;
        (stepGame, timeStepGame) = (1f, 0.25f);
        Speak(Random.Between(3, 6), 3);
        PlayFrom(audioCardStackKavi, soundsCardDrop);
    }

    /// <summary>
    /// Commits the selected card: the animation starts and the hints hide, but no card moves yet.
    /// PlayerTakeCardInLeftHand and PlayerThrowCard each read indexCard again, so it must not
    /// change before the throw.
    /// </summary>
    public void PlayerChangeCard()
    {
        canShowCards = false;
        stepGame = 3f;
        if (animationThrowPlayer) animationThrowPlayer.AnimationPlay();
        foreach (Interface_KeyHint_Key hint in Hints) if (hint) hint.hide = true;
    }

    public void PlayerTakeCardInLeftHand()
    {
        GameObject card = Held(indexCard);
        if (!card) return;
        // The world pose is dropped here, since the card is to sit in the hand at a fixed local
        // pose; PlayerThrowCard keeps the world pose instead, so the card leaves from where the
        // hand held it.
        if (boneRightItemPlayer) card.transform.SetParent(boneRightItemPlayer, false);
        card.transform.localPosition = Vector3.Zero;
        card.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        PlayFrom(audioCardStackPlayer, soundsCardTake);
    }

    public void PlayerThrowCard()
    {
        MobileHaptics.Pulse(0.4f, 16, MobileHaptics.Kind.Action);
        GameObject card = Held(indexCard);
        if (card && positionThrowPlayer) card.transform.SetParent(positionThrowPlayer, true);
        timeStepGame = 0.5f;
        indexCardThrow = indexCard;
        canShowCards = true;
        ShowCard(0);
        PlayFrom(audioCardStackPlayer, soundsCardDrop);
    }

    /// <summary>The chip turns to another kind than it shows.</summary>
    public void ReChangeFishka()
    {
        typeFishkaNow = GlobalAM.RandomNext(typeFishkaNow, 0, 2);
        if (fishka && typeFishkaNow < meshFishka.Length) fishka.sharedMesh = meshFishka[typeFishkaNow];
        if (rectFishka)
        {
            if (rectFishka.TryGetComponent(out Image panel))
                panel.color = typeFishkaNow switch
                {
                    0 => new Color(0.5f, 0.8f, 1f, 1f),
                    1 => new Color(1f, 0.8f, 0.5f, 1f),
                    _ => new Color(1f, 0.5f, 0.5f, 1f),
                };
            Transform icon = rectFishka.Find("Icon");
            if (icon && icon.TryGetComponent(out Image image)) image.sprite = typeFishkaNow switch { 0 => iconDamage, 1 => iconShield, _ => iconHeart };
        }
        if (play) Speak(typeFishkaNow, -1);
    }

    /// <summary>Raises (1) or lowers (0) the player's fan; the table's zoom box works only while it is lowered.</summary>
    public void ShowCard(int x)
    {
        bool raise = x != 0;
        if (raise != showCards)
        {
            showCards = raise;
            PlayOn(audioCardStackPlayer, raise ? soundCardShow : soundCardHide);
        }
        // Set on each call, not only on a change, so a call with the state the fan already has
        // still puts the zoom box right, without a sound.
        if (boxZoom) boxZoom.enabled = !raise;
    }

    public void RightCard()
    {
        MobileHaptics.Pulse(0.2f, 8, MobileHaptics.Kind.Action);
        SelectCard(1);
    }

    public void LeftCard()
    {
        MobileHaptics.Pulse(0.2f, 8, MobileHaptics.Kind.Action);
        SelectCard(-1);
    }

    /// <summary>Moves the selection to the next slot in that direction that still holds a card, wrapping round.</summary>
    public void SelectCard(int direction)
    {
        // One full round at most. With four slots, slot 3 selected and slot 0 empty, a step right
        // goes 3, 0, 1. When no slot holds a card the index comes back to where it began, without
        // a sound.
        for (int tries = 0; tries < cardsPlayer.Length; tries++)
        {
            indexCard += direction;
            if (indexCard >= cardsPlayer.Length) indexCard = 0;
            if (indexCard < 0) indexCard = cardsPlayer.Length - 1;
            if (!Held(indexCard)) continue;
            PlayFrom(audioCardStackPlayer, soundsChangeCard);
            return;
        }
    }

    private IEnumerable<Interface_KeyHint_Key> Hints => [buttonShowCards, buttonHideCards, buttonThrowCard, buttonRightCard, buttonLeftCard];

    private Location4TableCardGame_CardMemory Kind(Location4TableCardGame_CardHold slot) => cardsGeneral[slot.indexMemory];

    /// <summary>
    /// Gives null for an index outside the hand as well as for an empty slot, so callers need one
    /// test.
    /// </summary>
    private GameObject Held(int slot) => slot >= 0 && slot < cardsPlayer.Length && cardsPlayer[slot].objectCard ? cardsPlayer[slot].objectCard : null;

    /// <summary>
    /// Without the example card or any kinds the slots stay as they are. Each slot draws its kind
    /// on its own, so a hand can hold the same kind more than once.
    /// </summary>
    private void Deal(Location4TableCardGame_CardHold[] hand, Transform pivot)
    {
        if (!exampleCard || cardsGeneral.Length == 0) return;
        foreach (Location4TableCardGame_CardHold slot in hand)
        {
            GameObject card = Instantiate(exampleCard, pivot);
            card.transform.localPosition = Vector3.Zero;
            card.transform.localRotation = Quaternion.Identity;
            card.SetActive(true);
            slot.objectCard = card;
            slot.indexMemory = Random.Between(0, cardsGeneral.Length - 1);
            Location4TableCardGame_CardMemory kind = cardsGeneral[slot.indexMemory];
            if (kind.mesh && card.TryGetComponent(out MeshFilter face)) face.sharedMesh = kind.mesh;
            // Three plain ints in the order heart, damage, shield, unlike the fields of the kind,
            // which go damage, shield, heart; a mix-up would compile and show wrong numbers.
            if (card.TryGetComponent(out Location4TableCardGame_Card numbers)) numbers.StartComponent(kind.heart, kind.damage, kind.shield);
        }
    }

    /// <summary>A copy of the dialogue speaks: under the group's first entry's parent, or the entry's own for the chip remarks.</summary>
    private void Speak(int index, int groupFirst)
    {
        if (index >= dialogues.Length || !dialogues[index]) return;
        // A group's remarks share one parent; -1 or a missing first entry falls back to the
        // dialogue's own parent. The template itself is only copied, so the remark can be spoken
        // again.
        GameObject home = groupFirst >= 0 && groupFirst < dialogues.Length && dialogues[groupFirst] ? dialogues[groupFirst] : dialogues[index];
        GameObject copy = Instantiate(dialogues[index], home.transform.parent);
        copy.transform.localPosition = dialogues[index].transform.localPosition;
        copy.transform.localRotation = dialogues[index].transform.localRotation;
        copy.SetActive(true);
    }

    private static void WriteNumber(Transform panel, string child, int value)
    {
        Transform found = panel.Find(child);
        if (found && found.TryGetComponent(out Text text)) text.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void PlayFrom(AudioSource source, AudioClip[] clips)
    {
        if (clips.Length > 0) PlayOn(source, clips[Random.Between(0, clips.Length - 1)]);
    }

    private static void PlayOn(AudioSource source, AudioClip clip)
    {
        if (!source || !clip) return;
        source.pitch = Random.Between(0.95f, 1.05f);
        source.PlayOneShot(clip);
    }

    private static void Place(RectTransform panel, Vector2 position)
    {
        if (panel) panel.anchoredPosition = position;
    }
}
