/*
 * Sells great persons for gold and opens and closes the panel that offers them. A purchase enters
 * through a numbered method for slots 1 to 32 or through kgreatperson for slots 33 to 42, and both
 * lead to BuyGreatPerson. There GreatPersonRefusal compares gold with the price, then the gold is
 * taken, the slot's field is set to 1 and a named person is recorded as a message. The price
 * depends on the kind of purchase, not on the slot. The panel methods only change what is shown
 * and touch no game state of a purchase.
 */
namespace Statecraft.Core;

// Great persons bought with gold, for this game (cheap) or for good (dear).
public partial class Main
{
    /// <summary>
    /// Holds the places of the fields for StateFields, not their values, so one static array serves
    /// every game. Slot k sits at element k - 1, and kgreatperson reaches slot 42, so the count
    /// must not fall below 42.
    /// </summary>
    private static readonly int[] greatShortFields = FieldIndices("greatshort", GreatPersonInfo.Count);
    /// <summary>
    /// Keeps the same slot order as greatShortFields, so one slot number finds its field in either
    /// array.
    /// </summary>
    private static readonly int[] greatLongFields = FieldIndices("greatlong", GreatPersonInfo.Count);

    /// <summary>
    /// Leaves greatscene1 and greatscene2 as they were; opengreat1 and opengreat2 choose between
    /// them.
    /// </summary>
    public void opengreat() => SetShown("greatcharacter", true);

    public void closegreat() => SetShown("greatcharacter", false);

    public void opengreat1()
    {
        // Both scenes are set on each switch, so one replaces the other whichever was showing
        // before.
        SetShown("greatscene1", true);
        SetShown("greatscene2", false);
    }

    public void opengreat2()
    {
        SetShown("greatscene1", false);
        SetShown("greatscene2", true);
    }

    // Slots 33..42: 1..10 for this game, 1001..1010 for good.
    public void kgreatperson(int num)
    {
        // Numbers outside the two ranges, such as 0, 11 or 1011, buy nothing.
        if (num is >= 1 and <= 10)
        {
            BuyGreatPerson(32 + num, forGood: false);
        }
        else if (num is >= 1001 and <= 1010)
        {
            // Taking off 1000 brings both kinds to the same slot: 1003 gives 32 + 1003 - 1000 =
            // 35, as 3 does above.
            BuyGreatPerson(32 + num - 1000, forGood: true);
        }
    }

    // A slot already held is bought again if asked: the gold is taken again.
    private void BuyGreatPerson(int slot, bool forGood)
    {
        // Asked before anything changes, so a refused purchase leaves gold, fields and messages
        // alone. Gold equal to the price is enough and leaves 0.
        if (GreatPersonRefusal(forGood).Refused)
        {
            return;
        }
        gold -= GreatPersonInfo.Current.Price(forGood);
        // Only the field of the kind bought is written; holding a slot for this game does not
        // alter its lasting field, nor the reverse.
        StateFields.Set(this, (forGood ? greatLongFields : greatShortFields)[slot - 1], 1);
        // A slot without a name is still bought and paid for, but leaves no message.
        if (GreatPersonNames.Value(slot) is { } name)
        {
            Record(new GameMessage(StoryCaptions.Component, StoryCaptions.GreatPersonHired, turngage, [name]));
        }
    }

    /// <summary>
    /// The number in each method's name is the slot it buys; these buy for this game.
    /// </summary>
    public void egreatshort1() => BuyGreatPerson(1, false);
    public void egreatshort2() => BuyGreatPerson(2, false);
    public void egreatshort3() => BuyGreatPerson(3, false);
    public void egreatshort4() => BuyGreatPerson(4, false);
    public void egreatshort5() => BuyGreatPerson(5, false);
    public void egreatshort6() => BuyGreatPerson(6, false);
    public void egreatshort7() => BuyGreatPerson(7, false);
    public void egreatshort8() => BuyGreatPerson(8, false);
    public void egreatshort9() => BuyGreatPerson(9, false);
    public void egreatshort10() => BuyGreatPerson(10, false);
    public void egreatshort11() => BuyGreatPerson(11, false);
    public void egreatshort12() => BuyGreatPerson(12, false);
    public void egreatshort13() => BuyGreatPerson(13, false);
    public void egreatshort14() => BuyGreatPerson(14, false);
    public void egreatshort15() => BuyGreatPerson(15, false);
    public void egreatshort16() => BuyGreatPerson(16, false);
    public void egreatshort17() => BuyGreatPerson(17, false);
    public void egreatshort18() => BuyGreatPerson(18, false);
    public void egreatshort19() => BuyGreatPerson(19, false);
    public void egreatshort20() => BuyGreatPerson(20, false);
    public void egreatshort21() => BuyGreatPerson(21, false);
    public void egreatshort22() => BuyGreatPerson(22, false);
    public void egreatshort23() => BuyGreatPerson(23, false);
    public void egreatshort24() => BuyGreatPerson(24, false);
    public void egreatshort25() => BuyGreatPerson(25, false);
    public void egreatshort26() => BuyGreatPerson(26, false);
    public void egreatshort27() => BuyGreatPerson(27, false);
    public void egreatshort28() => BuyGreatPerson(28, false);
    public void egreatshort29() => BuyGreatPerson(29, false);
    public void egreatshort30() => BuyGreatPerson(30, false);
    public void egreatshort31() => BuyGreatPerson(31, false);
    public void egreatshort32() => BuyGreatPerson(32, false);

    /// <summary>
    /// The same slots 1 to 32 at the price for good, written to the greatlong fields.
    /// </summary>
    public void egreatlong1() => BuyGreatPerson(1, true);
    public void egreatlong2() => BuyGreatPerson(2, true);
    public void egreatlong3() => BuyGreatPerson(3, true);
    public void egreatlong4() => BuyGreatPerson(4, true);
    public void egreatlong5() => BuyGreatPerson(5, true);
    public void egreatlong6() => BuyGreatPerson(6, true);
    public void egreatlong7() => BuyGreatPerson(7, true);
    public void egreatlong8() => BuyGreatPerson(8, true);
    public void egreatlong9() => BuyGreatPerson(9, true);
    public void egreatlong10() => BuyGreatPerson(10, true);
    public void egreatlong11() => BuyGreatPerson(11, true);
    public void egreatlong12() => BuyGreatPerson(12, true);
    public void egreatlong13() => BuyGreatPerson(13, true);
    public void egreatlong14() => BuyGreatPerson(14, true);
    public void egreatlong15() => BuyGreatPerson(15, true);
    public void egreatlong16() => BuyGreatPerson(16, true);
    public void egreatlong17() => BuyGreatPerson(17, true);
    public void egreatlong18() => BuyGreatPerson(18, true);
    public void egreatlong19() => BuyGreatPerson(19, true);
    public void egreatlong20() => BuyGreatPerson(20, true);
    public void egreatlong21() => BuyGreatPerson(21, true);
    public void egreatlong22() => BuyGreatPerson(22, true);
    public void egreatlong23() => BuyGreatPerson(23, true);
    public void egreatlong24() => BuyGreatPerson(24, true);
    public void egreatlong25() => BuyGreatPerson(25, true);
    public void egreatlong26() => BuyGreatPerson(26, true);
    public void egreatlong27() => BuyGreatPerson(27, true);
    public void egreatlong28() => BuyGreatPerson(28, true);
    public void egreatlong29() => BuyGreatPerson(29, true);
    public void egreatlong30() => BuyGreatPerson(30, true);
    public void egreatlong31() => BuyGreatPerson(31, true);
    public void egreatlong32() => BuyGreatPerson(32, true);
}
