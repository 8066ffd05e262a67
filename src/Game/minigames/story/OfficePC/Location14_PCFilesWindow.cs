/// <summary>A drop window of the sorting task: it tells the desktop that the pointer is over it.</summary>
public class Location14_PCFilesWindow : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public Location14_PCGames main;

    /// <summary>1 red, 2 yellow, 3 green, 4 blue.</summary>
    public int indexWindow;

    private Image image => GetComponent<Image>();

    protected override void OnEnable() => image.color = Color.White with { a = 0.2f };

    public void OnPointerEnter(PointerEventData eventData)
    {
        main.windowFileChange = indexWindow;
        image.color = Color.White with { a = 0.4f };
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        main.windowFileChange = 0;
        image.color = Color.White with { a = 0.2f };
    }
}
