/*
 * Flies the coin bird along its routes in array order, one routine per route. StartRoute sets
 * coroutineAllowed, Update then launches route routeToGo, and the routine clears the flag while it
 * flies and sets it again for the next route. After the last route the bird parks until StartRoute
 * is called again.
 */
using System.Collections;
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The coin bird: flies its Bezier routes one after another, then parks out of sight.</summary>
public sealed class BezierFollow : _BaseBehaviour
{
    /// <summary>
    /// Share of a route flown per second, so at 0.5 a route takes about 2 s.
    /// </summary>
    public const float DefaultSpeed = 0.5f;

    /// <summary>Where the bird waits between flights, far off screen.</summary>
    public static readonly Vector3 ParkPosition = new(100f, 100f, 0f);

    internal Route[] routes = [];
    internal int routeToGo;
    internal float tParam;
    internal Vector3 objectPosition;
    internal float speedModifier;
    internal bool coroutineAllowed;
    internal Transform? bird;
    internal Routine? moveCoroutine;

    public int RouteToGo => routeToGo;

    protected override void Start()
    {
        routeToGo = 0;
        tParam = 0f;
        speedModifier = DefaultSpeed;
    }

    protected override void Update()
    {
        if (coroutineAllowed && routeToGo < routes.Length)
        {
            moveCoroutine = StartRoutine(GoByTheRoute(routeToGo));
        }
    }

    /// <summary>Drops any flight under way and lets a new one start.</summary>
    public void StartRoute()
    {
        // routeToGo and tParam are kept, so a flight stopped at 0.4 goes on from there unless
        // ResetRoute ran in between.
        StopRoutine(moveCoroutine);
        coroutineAllowed = true;
    }

    public void ResetRoute()
    {
        Transform.Position = ParkPosition;
        StopRoutine(moveCoroutine);
        coroutineAllowed = false;
        routeToGo = 0;
        tParam = 0f;
        speedModifier = DefaultSpeed;
    }

    private IEnumerator GoByTheRoute(int routeNumber)
    {
        coroutineAllowed = false;
        var route = routes[routeNumber];
        while (tParam < 1f)
        {
            tParam += GameTime.DeltaTime * speedModifier;
            objectPosition = route.PointAt(tParam);
            if (bird is not null)
            {
                // Compares with the position before this frame's move, so it must come before the
                // assignment below.
                bird.LocalEulerAngles = objectPosition.X > Transform.Position.X ? Vector3.Zero : new Vector3(0f, 180f, 0f);
            }

            Transform.Position = objectPosition;
            yield return new WaitForEndOfFrame();
        }

        tParam = 0f;
        routeToGo++;
        if (routeToGo >= routes.Length)
        {
            // This stops the running routine itself, yet execution continues to the next yield or
            // the end, so the countdown still restarts.
            ResetRoute();
            Pool.Get<GamePlayGroup>()?.ResetTimeCountdownBird();
        }
        else
        {
            coroutineAllowed = true;
        }
    }
}
