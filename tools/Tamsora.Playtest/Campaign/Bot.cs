namespace Tamsora.Playtest.Campaign;

/// <summary>
/// A player of one restaurant. It reads the game's state as a player reads the screen, and changes it by taps alone. It watches
/// no videos and buys nothing in the shop.
/// </summary>
internal sealed partial class Bot
{
    private const double SecondsPerTap = 0.1;
    private const double SecondsBetweenLooks = 3;

    /// <summary>After so long with nothing to do it stops saving up, and buys the best thing that it can pay for.</summary>
    private const double RestlessSeconds = 40;

    /// <summary>With a sheet open it takes levels that are up to so many times dearer than the best buy elsewhere.</summary>
    private const double WhileAtIt = 1.4;

    /// <summary>Popups that open by themselves, perhaps under a finger that was on its way somewhere else.</summary>
    private static readonly PopupName[] Unasked =
    [
        PopupName.PopupComeBack, PopupName.PopupRateUs, PopupName.PopupSaleOff, PopupName.PopupManagerPack,
        PopupName.PopupStarterPack, PopupName.PopupEventPack, PopupName.PopupIEEnded,
    ];

    private readonly Playing _game;
    private readonly Errands _errands;
    private readonly WishList _wishes;

    public Bot(Playing game, Diary diary)
    {
        _game = game;
        Diary = diary;
        _errands = new Errands(game);
        _wishes = new WishList(game, _errands, diary.Survey);
        Chores =
        [
            ClaimQuest, TakeFreeOffer, RollMachine, ServeHotPot, ClaimMilestone, OpenChest, PromoteManager, StudyTechnology,
            BuyBonus, SkipWait,
        ];
    }

    public Diary Diary { get; }

    /// <summary>
    /// What it sees to before it shops, in order. Each does one thing, if any is due, and says whether it did.
    /// </summary>
    public List<Func<bool>> Chores { get; }

    private bool IsInterrupted => _game.InTutorial || _game.OpenPopups.Any(Unasked.Contains);

    /// <summary>Plays, with the diary open, until a time of the wall clock or until a goal is met.</summary>
    public void Play(DateTimeOffset until, Func<bool> goal)
    {
        _leavesAt = until;
        _game.Stepped += Diary.Watch;
        while (_game.WallClock.GetUtcNow() < until && !goal())
        {
            Attempt(TakeTurn);
        }

        _game.Stepped -= Diary.Watch;
    }

    /// <summary>Makes some taps, beginning again whenever a tutorial or a popup gets in their way.</summary>
    public void Attempt(Action taps)
    {
        while (true)
        {
            DealWithInterruptions();
            try
            {
                taps();
                return;
            }
            catch (Exception fault) when (fault is OutOfReachException or TimeoutException && IsInterrupted)
            {
                Diary.Log("Interrupted");
            }
        }
    }

    private void DealWithInterruptions()
    {
        if (_game.OpenPopups.Contains(PopupName.PopupComeBack))
        {
            _game.Settle().Tap("Collect").Settle();
            Diary.Did("Collect the offline earnings");
        }

        while (_game.OpenPopups is [.., var top] && Unasked.Contains(top) && top != PopupName.PopupIEEnded)
        {
            _game.Settle().Close();
        }

        if (_game.InTutorial)
        {
            Diary.Reached("a tutorial");
            _game.FollowTutorial();
            Diary.Did("Follow the tutorial");
        }
    }

    private void TakeTurn()
    {
        if (!Chores.Exists(chore => chore()) && !Shop())
        {
            // Tutorials, offers and the rating prompt wait for the main screen.
            _game.BackToMainScreen().Wait(SecondsBetweenLooks);
        }
    }

    private bool Shop()
    {
        var wishes = _wishes.All();
        var wish = (Diary.SecondsIdle < RestlessSeconds ? wishes : wishes.Where(CanPay)).MinBy(wish => wish.Dearness);
        if (wish is null || !CanPay(wish))
        {
            return false;
        }

        double limit = wish.Dearness * WhileAtIt;
        while (wish is not null && wish.Dearness <= limit && CanPay(wish) && Buy(wish.Next) && wish.Next.LevelAt is { } station)
        {
            wish = _wishes.LevelsAt(station).MinBy(other => other.Dearness);
        }

        return true;
    }

    private bool CanPay(Wish wish) => _game.Player.CanAfford(wish.Next.Price);

    private bool Buy(Purchase purchase)
    {
        try
        {
            purchase.Make();
        }
        catch (OutOfReachException) when (!_game.Player.CanAfford(purchase.Price))
        {
            // An angry diner took a refund while the bot was on its way.
            return false;
        }

        Diary.Bought(purchase);
        _game.Wait(SecondsPerTap);
        return true;
    }
}
