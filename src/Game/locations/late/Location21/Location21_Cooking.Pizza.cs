// The pizza's roles: the player takes the cheese or the sausage and Kavi the other, and the remarks as each layer goes on.
public partial class Location21_Cooking
{
    public GameEvent eventKaviPizzaStartCheese = new(), eventKaviPizzaStartSausage = new();

    public GameObject[] dialoguesPizzaKaviAddCheese = [], dialoguesPizzaPlayerAddCheese = [], dialoguesPizzaKaviAddSausage = [],
        dialoguesPizzaPlayerAddSausage = [], dialoguesPizzaDoughReady = [];

    /// <summary>The player takes the cheese (role 0).</summary>
    public void PizzaChangeCheese() => (playerChangeWork, indexQuest, progressQuest) = (0, 0, 0);

    /// <summary>The player takes the sausage (role 1).</summary>
    public void PizzaChangeSausage() => (playerChangeWork, indexQuest, progressQuest) = (1, 0, 0);

    /// <summary>Kavi starts the part the player did not take.</summary>
    public void PizzaKaviGoWorkCheeseSausage() => (playerChangeWork == 1 ? eventKaviPizzaStartCheese : eventKaviPizzaStartSausage).Invoke();

    /// <summary>One partner is ready; at the second report of the pizza's first step the one who did the cheese is praised.</summary>
    public void PlayerKaviReady()
    {
        if (progressQuest++ != 1 || food != Pizza || indexQuest != 0) return;
        ShowRandomKeepOnly(playerChangeWork == 1 ? dialoguesPizzaKaviAddCheese : dialoguesPizzaPlayerAddCheese);
    }

    public void PizzaCheeseSausageWasAddedOnDough() =>
        ShowRandomKeepOnly(playerChangeWork == 0 ? dialoguesPizzaKaviAddSausage : dialoguesPizzaDoughReady);

    public void PizzaKaviReadyAddedCheeseSausageDough() =>
        ShowRandomKeepOnly(playerChangeWork == 0 ? dialoguesPizzaDoughReady : dialoguesPizzaPlayerAddSausage);
}
