/*
 * Counts how often a car template is prepared and how often it is built while a harness game
 * starts a level. The template's two callbacks raise the counters, and the checks compare their
 * order and totals.
 */
using YearRacer.Engine.Core;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Player;

// Every configured model has its shared pieces made when the level is set up, before any model change in play.
public sealed class CarModelPreparingTests
{
    [Fact]
    public void The_level_set_up_prepares_every_configured_model_before_the_first_change()
    {
        int prepared = 0;
        // Starts at -1 so that the later check for 0 also fails if no prepare ever ran.
        int changesBeforeFirstPrepare = -1;
        int changes = 0;
        var model = new Template("PreparedCar", _ => changes++, () =>
        {
            if (prepared++ == 0)
            {
                changesBeforeFirstPrepare = changes;
            }
        });

        var game = new GameHarness(carModel: model).BootToMenu();
        game.PressStart();
        game.StepFrames(1);

        int configured = GameHarness.Configuration().carYearList.Count;
        Assert.True(prepared >= configured, $"{prepared} prepares for {configured} models");
        Assert.Equal(0, changesBeforeFirstPrepare);

        // A jump of 25 years changes the model in play, and that change must not prepare anything
        // more.
        int preparedAtSetUp = prepared;
        LevelManager.CurrentLevel!.playerController!.AddYear(25);
        Assert.Equal(preparedAtSetUp, prepared);
    }
}
