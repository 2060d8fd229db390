/*
 * Turns the hero's contact with road colliders into progress for CreateSectionManager. Entering a
 * road sets the current road index, and a change of section also removes one section type; leaving
 * only updates the road held here.
 */
namespace Korvanta.Game;

/// <summary>Rides on the hero and tells the track's builder which road and section he has reached.</summary>
public sealed class SectionCheck : Component, ITriggerListener
{
    Collider? preCollider;
    int preSectionId = RoadBase.NoId;

    public RoadBase? roadBase { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other == preCollider || other.Node.Tag is not (Tags.EnterRoadCollider or Tags.LeaveRoadCollider))
        {
            return;
        }
        preCollider = other;
        roadBase = other.Node.Parent!.Require<RoadBase>();
        if (other.Node.Tag == Tags.EnterRoadCollider)
        {
            Enter(roadBase);
        }
    }

    void Enter(RoadBase road)
    {
        CreateSectionManager.Instance.curRoadIndex = road.roadId;
        // Roads without a section leave the remembered id alone, so returning from one to section
        // 2 removes nothing more.
        if (road.sectionId != RoadBase.NoId && road.sectionId != preSectionId)
        {
            preSectionId = road.sectionId;
            CreateSectionManager.Instance.RemoveSectionType();
        }
    }
}
