using YearRacer.Engine.Core;

namespace YearRacer.Game.UI;

public sealed partial class MoneyPanel
{
    /// <summary>One coin copy and the money it credits on arrival; an inactive coin is free for reuse.</summary>
    public sealed class CurrencyHudParticle(Transform moneyTransform)
    {
        /// <summary>The coin copy.</summary>
        public readonly Transform moneyTransform = moneyTransform;

        /// <summary>The amount this coin credits on arrival.</summary>
        public float carriedCurrency;

        /// <summary>What the panel does when this coin arrives; set once when the coin is made.</summary>
        internal Action landing = null!;

        /// <summary>Whether the coin is in flight (its object is itself active).</summary>
        public bool IsActive => moneyTransform.SceneObject.ActiveSelf;

        /// <summary>Activates or frees the coin.</summary>
        public void SetActive(bool isActive) => moneyTransform.SceneObject.SetActive(isActive);
    }
}
