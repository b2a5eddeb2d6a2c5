using YearRacer.Engine.Core;
using YearRacer.Engine.UI;
using YearRacer.Game.Economy;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.UI;

/// <summary>
/// Shows the money the current run has earned on a finish screen, and keeps counting while the run's last coins are
/// still flying to the counter. The text is rewritten only when the amount changes.
/// </summary>
public sealed class RunEarningsLabel : Component, IFrameUpdate
{
    /// <summary>Written before the amount.</summary>
    public const string Caption = "EARNED ";

    /// <summary>The label that shows the earnings.</summary>
    public UILabel label = null!;

    private float _shown = float.NaN;

    /// <summary>Follows the ledger.</summary>
    public void OnUpdate()
    {
        float earned = RunLedger.For(World).RunEarned;
        if (earned != _shown)
        {
            _shown = earned;
            FunctionHelpers.ShowMoney(label, earned, Caption);
        }
    }
}
