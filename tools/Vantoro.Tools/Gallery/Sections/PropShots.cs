/*
 * Photographs balls, stumps and particle effects as sheets of snapshots taken at chosen moments.
 * Most shots clear the screens away, build a bare stage, set the sheet and camera, then alternate
 * between advancing time and snapping. Bowled and Trails move the ball themselves through
 * CustomUpdate, while Six lets a real match run and photographs what happens. Play starts an
 * effect by name and relies on Props.Register having been called on the world's resources, which
 * its callers do first.
 */
namespace Vantoro.Tools;

/// <summary>The balls and the stumps, and each effect from its start to its end, as the match camera sees it.</summary>
public sealed class PropShots : IGallerySection
{
    /// <summary>
    /// These names are used three ways: after "Hit" and "Trail" to find an effect, and parsed as a
    /// Ball.Effect. A new entry therefore needs both effects and an enum member of the same name.
    /// </summary>
    private static readonly string[] Strengths = ["Normal", "Smoke", "Fire", "SuperFire", "Edge"];
    private static readonly Vector3 Crease = new(0, 0.8f, Batsman.BattingZ);
    /// <summary>
    /// Hits turns its effects to face along this vector and Trails builds its ball's path from it,
    /// so both sheets show the same stroke.
    /// </summary>
    private static readonly Vector3 CoverDrive = new(-30, 9, -16);

    public IEnumerable<Shot> Shots =>
        [
            new(
                "props.balls",
                studio => Cosmetics(studio, GlobalDefsManager.kCosmeticKey_Ball, middle: 0, height: 0.1f)
            ),
            new(
                "props.stumps",
                studio =>
                    Cosmetics(studio, GlobalDefsManager.kCosmeticKey_Stumps, middle: 0.37f, height: 0.86f)
            ),
            new("props.bowled", Bowled),
            new("effects.hits", Hits),
            new("effects.trails", Trails),
            new("effects.six", Six),
            new("effects.pyrotechnics", Pyrotechnic),
        ];

    private static void Cosmetics(Studio studio, string slot, float middle, float height)
    {
        // The game is started for its side effects and the result is dropped. It has to come
        // before ClearStage, which hides the screens that exist at that moment.
        studio.Game();
        Node turntable = ClearStage(studio);
        studio.Sheet(4, 380, 440);
        // The camera stands about 4.07 units from its target, where 14 degrees take in about one
        // unit. Scaling by height thus frames the item: 1.4 degrees for a 0.1 ball, about 12 for
        // stumps of 0.86.
        studio.Look(new Vector3(0.6f, middle + 0.4f, 4), Vector3.UnitY * middle, fieldOfView: 14 * height);
        foreach (
            CosmeticDef def in GlobalDefsManager.Instance.cosmeticDefs.Values.Where(def => def.type == slot)
        )
        {
            // The previous model is removed first, so that one item at a time stands before the
            // camera.
            turntable.ClearChildren();
            CosmeticItem.MakeCosmeticItem(def.modelId, turntable, teamIndex: 3);
            studio.Snap(def.name);
        }
    }

    private static void Bowled(Studio studio)
    {
        studio.Game();
        Node stage = Pitch(studio, new(0, 1, Ground.StumpsZ), lens: 1.5f);
        var anchor = new Node("Stumps", stage) { Position = Vector3.UnitZ * Ground.StumpsZ };
        Stumps stumps = anchor.Add(
            new Stumps(CosmeticItem.MakeCosmeticItem("Cosmetics/Stumps/Club", anchor, 3)!.Get<StumpsModel>()!)
        );
        Ball ball = new Node("Ball", stage).Add(new Ball(modelPath: "Cosmetics/Balls/White"));
        var path = new BallTrajectory();
        Batsman.InitialiseTrajectory(new(-0.2f, 0.1f, 4), new(1, 2.4f, 30), path);
        ball.Bowl(path, Ball.Effect.None, showTrail: true);

        studio.Sheet(4, 400, 400);
        for (int frame = 0; frame <= 70; frame++)
        {
            studio.Step(1 / 30f);
            ball.CustomUpdate();
            if (stumps.TestBallCollision(ball))
                stumps.Explode(ball);
            if (frame is 4 or 8 or 11 or 15 or 20 or 27 or 38 or 70)
            {
                // The ball and stumps have changed since this frame's step, so a step of zero
                // length runs before the picture. It adds no time to the sequence.
                studio.Step(0);
                studio.Snap($"{frame / 30f:0.00} s");
            }
        }
    }

    private static void Hits(Studio studio)
    {
        Props.Register(studio.World.Resources);
        Node stage = Pitch(studio, Crease, lens: 1.4f);
        studio.Sheet(6, 280, 280);
        // Age is the outer loop and there are six effects, so the pictures come in runs of six
        // that share an age. Each effect is played anew, advanced by its full age in one step and
        // destroyed, so ages do not add up between pictures.
        foreach (float age in (float[])[0.06f, 0.13f, 0.23f, 0.4f])
        foreach (string name in Strengths.Select(strength => "Hit" + strength).Append("Six"))
        {
            Node effect = Play(name, stage, Crease);
            effect.Rotation = Rotations.LookRotation(CoverDrive);
            studio.Step(age);
            studio.Snap($"{name} {age} s");
            effect.Destroy();
        }
    }

    private static void Trails(Studio studio)
    {
        Props.Register(studio.World.Resources);
        Node stage = Pitch(studio, Crease, lens: 2);
        studio.Sheet(5, 380, 480);
        foreach ((float seconds, float lens) in ((float, float)[])[(0.1f, 2.5f), (0.9f, 14)])
        foreach (string strength in Strengths)
        {
            Ball ball = new Node("Ball", stage).Add(
                new Ball(modelPath: "Cosmetics/Balls/White") { Speed = 30 }
            );
            var path = new BallTrajectory();
            Batsman.InitialiseTrajectory(Crease, CoverDrive, path);
            ball.Hit(path, Enum.Parse<Ball.Effect>(strength), showTrail: true);
            Play("Trail" + strength, ball.Node, Vector3.Zero);
            // The camera aims at where the ball was at 80% of the time shown, 0.72 s for the 0.9 s
            // picture, which puts the trail behind the ball in view.
            studio.Look(Ground.CameraMount, path.GetPositionAtTime(seconds * 0.8f), lens);
            // The loop ends because CustomUpdate advances CurrentTrajectoryTime; without that call
            // it would run for ever.
            while (ball.CurrentTrajectoryTime < seconds)
            {
                ball.CustomUpdate();
                studio.Step(1 / 60f);
            }
            studio.Snap(strength);
            ball.Node.Destroy();
        }
    }

    /// <summary>A real hit with a burning bat, from the bat to the stands.</summary>
    private static void Six(Studio studio)
    {
        HeadlessGame game = studio.Game();
        // The counter is set before OpenMatch. Five overs are 30 balls, so 30 super bats are
        // enough for one on each of them.
        new MatchPlan { Overs = 5 }
            .Create(game.Profile)
            .SpecialsCounter.RemainingSuperBats = 30;
        SceneGameplay scene = game.OpenMatch();
        studio.Sheet(3, 640, 360);
        // Play stops at the instant of contact, when the trajectory time is still 0, and waits for
        // a hit faster than 33. The times below are counted from there.
        new AutoPlayer(game, skill: 1).PlayUntil(() =>
            scene.Ball is { BallHit: true, CurrentTrajectoryTime: 0, Speed: > 33 }
        );
        float shown = 0;
        foreach (float time in (float[])[0, 0.04f, 0.12f, 0.25f, 0.45f, 0.8f, 1.4f, 2, 2.6f])
        {
            // The listed times are absolute, so the game runs just for the difference: from 0.04
            // to 0.12 it runs 0.08 s. The label below also stores the new time in shown.
            game.Run(time - shown);
            studio.Snap($"{shown = time} s");
        }
    }

    private static void Pyrotechnic(Studio studio)
    {
        Props.Register(studio.World.Resources);
        Node stage = Pitch(studio, new(0, 20, 0), lens: 30);
        // Single demands exactly one Stadium in the world. Pitch has just built it, so this search
        // must stay after that call.
        foreach (
            Node nozzle in studio
                .World.Roots.SelectMany(root => root.GetInTree<Stadium>())
                .Single()
                .FlameJets.Children
        )
            Play("FlameJet", stage, nozzle.WorldPosition);
        ParticleEffect fireworks = new Node("Fireworks", stage) { Rotation = Rotations.Yaw(180) }.Add(
            new ParticleEffect(Pyrotechnics.Fireworks)
        );
        Pyrotechnics.Launch(fireworks, PlayerDatabase.TeamColors[6]);

        studio.Sheet(2, 960, 540);
        for (int moment = 0; moment < 4; moment++)
        {
            studio.Step(0.45f);
            studio.Snap();
        }
    }

    /// <summary>
    /// The position is set relative to the parent. Pyrotechnic can pass a nozzle's world position
    /// because the stage node is left at the origin, and Trails passes zero so that the effect
    /// rides on the ball.
    /// </summary>
    private static Node Play(string effect, Node parent, Vector3 position)
    {
        Node node = World.Instance.Resources.Instantiate("Effects/" + effect, parent)!;
        node.Position = position;
        node.Get<ParticleEffect>()!.Play();
        return node;
    }

    /// <summary>Takes the game's screens out of the picture.</summary>
    private static Node ClearStage(Studio studio)
    {
        // The screens are gathered into an array before the first is switched off, so the walk
        // over the tree is finished by the time anything in it changes.
        foreach (
            UiRoot screen in studio.World.Roots.SelectMany(root => root.Tree()).OfType<UiRoot>().ToArray()
        )
            screen.Active = false;
        return new Node("Stage");
    }

    private static Node Pitch(Studio studio, Vector3 at, float lens)
    {
        Node stage = ClearStage(studio);
        StadiumShots.Stage(studio, Ground.CameraMount, at, lens);
        return stage;
    }
}
