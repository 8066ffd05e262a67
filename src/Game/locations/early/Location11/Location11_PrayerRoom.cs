/// <summary>
/// The prayer chat: strangers keep posting; whatever key the player presses types the next piece of a fixed prayer, and once it
/// is complete the next press posts it under his name. Then a choice: its first side opens the chat's invite link, when one is
/// set. This file holds the frame; the typing is in <c>.Typing</c>.
/// </summary>
public partial class Location11_PrayerRoom : Behaviour
{
    /// <summary>A new message comes in here and pushes the others up by <see cref="MessageRise"/>; above <see cref="MessageGone"/> it goes.</summary>
    public const float MessageIn = -55f, MessageStart = 25f, MessageRise = 60f, MessageGone = 490f;

    /// <summary>The choice's marker stands on the first side (open the link) or the second.</summary>
    public const float ChoiceFirst = 55f, ChoiceSecond = -55f, ChoiceY = 15f;

    /// <summary>The range of lines of the "Names" table that the strangers' names are drawn from.</summary>
    public const int FirstName = 10, LastName = 47;

    public const int StrangersAtStart = 10;

    [NonSerialized] public List<Location11_PrayerRoom_Message> objectsMessages;
    [NonSerialized] public float timeNewMessage;
    public GameObject messageTemplate;
    [NonSerialized] public bool canChangeDiscord;
    public RectTransform changeCase;
    public GameEvent eventChangeDiscord = new();
    public AudioSource audioNewMessage, audioChange, audioClick;

    /// <summary>The chat's invite link: empty until one is set, and only an https address is ever opened.</summary>
    public string inviteLink = "";

    /// <summary>Shown in place of opening anything when no usable link is set.</summary>
    public GameObject objectNoLink;

    /// <summary>Whether <see cref="inviteLink"/> is an https address that may be opened.</summary>
    public bool LinkUsable => Uri.TryCreate(inviteLink, UriKind.Absolute, out Uri address) && address.Scheme == Uri.UriSchemeHttps;

    /// <summary>A new message at the bottom; the player's carries his name, a stranger's a drawn one.</summary>
    public void CreateNewMessage(bool x)
    {
        objectsMessages ??= [];
        foreach (Location11_PrayerRoom_Message message in objectsMessages) message.positionY += MessageRise;
        if (!messageTemplate) return;
        GameObject copy = Instantiate(messageTemplate, messageTemplate.transform.parent);
        copy.SetActive(true);
        if (copy.transform is RectTransform rect) rect.anchoredPosition = new Vector2(0f, MessageIn);
        Transform name = copy.transform.Find("Text Name");
        string sender;
        if (x) sender = GlobalGame.namePlayer;
        else
        {
            timeNewMessage = Random.Between(0.2f, 15f);
            sender = GlobalLanguage.GetString("Names", Random.Between(FirstName, LastName));
        }
        if (name && name.TryGetComponent(out Text text)) text.text = sender;
        objectsMessages.Add(new Location11_PrayerRoom_Message { objectMessage = copy, positionY = MessageStart });
        if (audioNewMessage) audioNewMessage.Play();
    }

    public void DeleteMessage(int index)
    {
        if (objectsMessages == null || index < 0 || index >= objectsMessages.Count) return;
        if (objectsMessages[index].objectMessage) Destroy(objectsMessages[index].objectMessage);
        objectsMessages.RemoveAt(index);
    }

    public void CanInput(bool x) => inputCan = x;

    public void CanChangeDiscord() => canChangeDiscord = true;

    /// <summary>Opens the invite link at once; without a usable one the chat says so.</summary>
    public void OpenDiscord()
    {
        if (LinkUsable) Application.OpenURL(inviteLink);
        else if (objectNoLink) objectNoLink.SetActive(true);
    }

    protected override void Start()
    {
        if (textInput) textInput.text = Placeholder;
        if (messageTemplate) messageTemplate.SetActive(false);
        for (int i = 0; i < StrangersAtStart; i++) CreateNewMessage(false);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        timeNewMessage -= dt;
        if (timeNewMessage <= 0f) CreateNewMessage(false);
        RiseMessages(dt);
        if (inputCan && MobileInput.anyKeyDown && !MobileInput.GetKeyDown(KeyCode.Q) && !MobileInput.GetButtonDown("Cancel")) Type();
        if (canChangeDiscord) Choose();
    }

    private void RiseMessages(float dt)
    {
        if (objectsMessages == null) return;
        for (int i = 0; i < objectsMessages.Count; i++)
        {
            Location11_PrayerRoom_Message message = objectsMessages[i];
            if (!message.objectMessage || message.objectMessage.transform is not RectTransform rect) continue;
            rect.anchoredPosition = Vector2.Lerp(rect.anchoredPosition, new Vector2(0f, message.positionY), Mathf.Clamp01(10f * dt));
            if (rect.anchoredPosition.Y > MessageGone) DeleteMessage(i);
        }
    }

    /// <summary>Left and right move the marker between the sides; the interact button confirms.</summary>
    private void Choose()
    {
        MobileActionAvailability.Offer(KeyCode.E);
        if (MobileInput.GetGameplayButtonDown("Right") || MobileInput.GetGameplayButtonDown("Left"))
        {
            if (audioChange)
            {
                audioChange.pitch = Random.Between(0.95f, 1.05f);
                audioChange.Play();
            }
            if (changeCase)
                changeCase.anchoredPosition = new Vector2(changeCase.anchoredPosition.X == ChoiceFirst ? ChoiceSecond : ChoiceFirst, ChoiceY);
            return;
        }
        if (!MobileInput.GetGameplayButtonDown("Interactive")) return;
        if (audioClick) audioClick.Play();
        canChangeDiscord = false;
        eventChangeDiscord.Invoke();
        if (changeCase && changeCase.anchoredPosition.X == ChoiceFirst) OpenDiscord();
    }
}
