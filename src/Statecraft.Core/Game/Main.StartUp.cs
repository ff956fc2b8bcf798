using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The start of the main scene: tables, the saved game or a new one, and the store marks.
public partial class Main
{
    // The front end owns the window and its size; the scene has nothing to set here.
    public void WakeUp()
    {
    }

    public void StartUp()
    {
        if (start.languagecode == 0 && AnnouncementAddress() is string address
            && platform.Store.GetString(AnnouncementClosedKey) != address)
        {
            SetShown("Alam", true);
            SayCaptions("main.announcement", "AlamText");
        }

        gold = 0;
        cityHp = 1;
        bonus1 = bonus2 = bonus3 = bonus4 = bonus5 = 1;
        realturntime = TurnLengths.Default;

        // The music always starts; the music toggle changes it afterwards.
        platform.Audio.Play(AudioNames.MainMusic);

        OpeningValues();
        ApplyStartTables();

        var store = platform.Store;
        ReadStoreMarks(store);
        if (Iplayfirstgame == 1)
        {
            loaddata();
        }
        History.Load();

        SetStartLabels();
        SetResearchCostLabels();
        SetFixedPriceLabels();
        PaceLabels();

        SumBonuses();
        turnele = (pelewind * elewind + celectric + oelectric + pelesun * elesun + uelectric)
            * (100 + Bonus(EffectTarget.Electricity)) / 100 - useelectric;
        Mselectfaith(selectfaith);
        if (useelectric >= 1)
        {
            eleeff = Math.Clamp(electric / useelectric + turnele + useelectric, 0, 100);
        }

        // A new game's first save and the marks that say a save exists commit together, so a
        // kill in between cannot leave a store that neither loads nor sets up a new game.
        using (store.BeginBatch())
        {
            firstgamesave = store.GetInt("firstgamesave");
            ReadStoreMarks(store);
            if (firstgamesave == 0)
            {
                NewGame();
            }
            if (AllCountriesHeld())
            {
                gamewin();
            }
            WriteStoreMarks(store);
        }
        if (SettingsOpenAtStart)
        {
            SettingsOpenAtStart = false;
            onsetting();
        }
    }

    private void OpeningValues()
    {
        money = 10000;
        study = 0;
        food = 500;
        clean1 = 100;
        people = workman = useelectric = 0;
        mineral = oil = coal = 0;
        SumBonuses();
        long diplomacy = 600 + Bonus(EffectTarget.RivalDiplomacy);
        for (int k = 1; k <= 15; k++)
        {
            DiploContry(k) = diplomacy;
        }
        pluspluspeole = plustax = plusfarm = 100;
    }

    internal void ApplyStartTables()
    {
        foreach (var (field, value) in StartTables.Resolved)
        {
            StateFields.Set(this, field, value);
        }
    }

    private void ReadStoreMarks(IPreferenceStore store)
    {
        Iplayfirstgame = store.GetInt("Iplayfirstgame");
        updateload = store.GetInt("updateload");
        updateload1 = store.GetInt("updateload1");
        updateload2 = store.GetInt("updateload2");
        updateload3 = store.GetInt("updateload3");
        updateload4 = store.GetInt("updateload4");
        updateload5 = store.GetInt("updateload5");
    }

    private void WriteStoreMarks(IPreferenceStore store)
    {
        Iplayfirstgame = 1;
        updateload = 3;
        updateload1 = updateload2 = updateload3 = updateload4 = updateload5 = 1;
        store.SetInt("Iplayfirstgame", 1);
        store.SetInt("updateload", 3);
        store.SetInt("updateload1", 1);
        store.SetInt("updateload2", 1);
        store.SetInt("updateload3", 1);
        store.SetInt("updateload4", 1);
        store.SetInt("updateload5", 1);
    }
}
