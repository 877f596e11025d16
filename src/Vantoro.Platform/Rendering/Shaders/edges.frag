// Smooths the stairs that one sample a pixel leaves along an edge. Where a pixel sits on an edge, the pixels
// beside it along the edge show where its stair begins and ends; the pixel then takes as much of its neighbour
// across the edge as a straight edge drawn through the stair's ends would cover of it.
uniform sampler2D picture;

out vec4 result;

// Below these differences in tone (absolute, and against the brightest of the five) a pixel is left as it was
// copied, so that the grain of grass and cloth stays sharp.
const float LeastContrast = 0.06;
const float RelativeContrast = 0.15;
// How far along an edge to look for its ends, in pixels, step by step.
const int Steps = 5;
const int Stride[Steps] = int[](1, 1, 2, 4, 8);

// With premultiplied alpha, a figure drawn alone into a picture stands out from the clear around it as well.
float tone(vec4 colour)
{
    return dot(colour.rgb, vec3(0.3, 0.59, 0.11));
}

ivec2 last;

// Beyond the border a read would give nothing, which would look like an edge all round.
float toneAt(ivec2 pixel, int x, int y)
{
    return tone(texelFetch(picture, clamp(pixel + ivec2(x, y), ivec2(0), last), 0));
}

// How far along an edge its stair has been followed, and whether it has been seen to end.
struct Search
{
    int distance;
    bool turnsAway;
    bool open;
};

// Where this pixel's own row changes sides, the edge turns away from it; where the row across does, towards it.
void follow(inout Search search, ivec2 pixel, ivec2 step, ivec2 across, float middle, float other, int stride)
{
    if (!search.open)
        return;
    search.distance += stride;
    ivec2 at = pixel + step * search.distance;
    float own = toneAt(at, 0, 0);
    float beyond = toneAt(at, across.x, across.y);
    search.turnsAway = abs(own - middle) > abs(own - other);
    search.open = !search.turnsAway && abs(beyond - other) <= abs(beyond - middle);
}

void main()
{
    last = textureSize(picture, 0) - 1;
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 colour = texelFetch(picture, pixel, 0);
    float middle = tone(colour);
    float north = toneAt(pixel, 0, 1);
    float south = toneAt(pixel, 0, -1);
    float east = toneAt(pixel, 1, 0);
    float west = toneAt(pixel, -1, 0);
    float lowest = min(middle, min(min(north, south), min(east, west)));
    float highest = max(middle, max(max(north, south), max(east, west)));
    float contrast = highest - lowest;
    if (contrast < max(LeastContrast, highest * RelativeContrast))
        discard;

    float northEast = toneAt(pixel, 1, 1);
    float northWest = toneAt(pixel, -1, 1);
    float southEast = toneAt(pixel, 1, -1);
    float southWest = toneAt(pixel, -1, -1);

    // An edge that runs along x changes the tone most from row to row.
    float acrossRows = 2.0 * abs(north + south - 2.0 * middle) + abs(northEast + southEast - 2.0 * east)
        + abs(northWest + southWest - 2.0 * west);
    float acrossColumns = 2.0 * abs(east + west - 2.0 * middle) + abs(northEast + northWest - 2.0 * north)
        + abs(southEast + southWest - 2.0 * south);
    bool alongX = acrossRows >= acrossColumns;

    // Which neighbour across the edge differs more: the edge lies between it and this pixel.
    float before = alongX ? south : west;
    float after = alongX ? north : east;
    bool towardsAfter = abs(after - middle) >= abs(before - middle);
    float other = towardsAfter ? after : before;
    vec2 across = (alongX ? vec2(0.0, 1.0) : vec2(1.0, 0.0)) * (towardsAfter ? 1.0 : -1.0);
    vec2 along = alongX ? vec2(1.0, 0.0) : vec2(0.0, 1.0);

    // Follow the edge both ways until one of its two rows changes sides: there the stair ends.
    ivec2 step = ivec2(along);
    Search backward = Search(0, false, true);
    Search forward = Search(0, false, true);
    for (int i = 0; i < Steps && (backward.open || forward.open); i++)
    {
        follow(backward, pixel, -step, ivec2(across), middle, other, Stride[i]);
        follow(forward, pixel, step, ivec2(across), middle, other, Stride[i]);
    }

    // A straight edge through the ends of the stair covers this pixel more the nearer it is to an end that turns away.
    Search nearer = backward.distance < forward.distance ? backward : forward;
    float run = float(backward.distance + forward.distance - 1);
    float share = nearer.turnsAway ? 0.5 - (float(nearer.distance) - 0.5) / run : 0.0;

    result = mix(colour, texelFetch(picture, clamp(pixel + ivec2(across), ivec2(0), last), 0), share);
}
