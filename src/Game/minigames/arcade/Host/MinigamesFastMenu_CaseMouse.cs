/// <summary>Lets the pointer focus a case of a minigame's pause menu and press it.</summary>
public class MinigamesFastMenu_CaseMouse : Behaviour, IPointerEnterHandler, IPointerDownHandler
{
    public MinigamesFastMenu scrmain;
    public int index;

    public void StartComponent(MinigamesFastMenu menu, int caseIndex) => (scrmain, index) = (menu, caseIndex);

    public void OnPointerEnter(PointerEventData eventData)
    {
        scrmain.indexChangeButton = index;
        scrmain.UpdateChanger();
        scrmain.AudioEnter();
    }

    public void OnPointerDown(PointerEventData eventData) => scrmain.FastMenuClickButton();
}
