namespace YearRacer.Game.Foundation;

/// <summary>An editor-settable holder of one layer number.</summary>
public sealed class SingleLayerProperty
{
    public int m_LayerIndex;

    /// <summary>The stored layer number.</summary>
    public int LayerIndex => m_LayerIndex;

    /// <summary>The single-bit mask of the layer (shift count modulo 32).</summary>
    public int Mask => 1 << (m_LayerIndex & 31);

    /// <summary>Stores the number only inside 1..31; layer 0 can only come from the editor value.</summary>
    public void Set(int _layerIndex)
    {
        if (_layerIndex > 0 && _layerIndex < 32)
        {
            m_LayerIndex = _layerIndex;
        }
    }
}
