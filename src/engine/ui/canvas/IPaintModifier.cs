using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.UI;

/// <summary>Changes how a canvas paints everything on and below its object.</summary>
internal interface IPaintModifier
{
    /// <summary>The painter is saved and placed on the object, and is restored afterwards.</summary>
    void Modify(Painter painter);
}
