/*
 * Keeps the contacts of its object as short lines in order of arrival, so that a test can compare
 * a whole sequence at once. Collisions write "hit" and "left", triggers "in" and "out". Stays are
 * only counted.
 */
using Linchpin.Engine.Physics;

namespace Linchpin.Engine.Tests.Physics;

/// <summary>Writes down the contacts that reach its object.</summary>
public sealed class ContactDiary : Component, ICollisionEnter, ICollisionExit, ITriggerEnter, ITriggerStay, ITriggerExit
{
    /// <summary>Destroys its object at the first collision.</summary>
    public bool IsFragile;

    public List<string> Lines { get; } = [];

    public Contact Last { get; private set; }

    public int Stays { get; private set; }

    public static ContactDiary Of(string name) => SceneObject.Find(name)!.Require<ContactDiary>();

    public void OnCollisionEnter(Contact contact)
    {
        Last = contact;
        Lines.Add($"hit {contact.OtherObject.Name}");
        if (IsFragile)
        {
            Object.Destroy();
        }
    }

    public void OnCollisionExit(Contact contact) => Lines.Add($"left {contact.OtherObject.Name}");

    /// <summary>
    /// A collider that belongs to a body goes by the body's name: a plug under Bar is written as
    /// "in Bar".
    /// </summary>
    public void OnTriggerEnter(Collider other) => Lines.Add($"in {other.Body?.Name ?? other.Name}");

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Lines.Add($"out {other.Body?.Name ?? other.Name}");
}
