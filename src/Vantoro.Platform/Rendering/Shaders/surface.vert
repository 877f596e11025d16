layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec3 vertexMask;

#ifdef Instanced
uniform mat4 placements[MaxInstances];
#define placement placements[gl_InstanceID]
#else
uniform mat4 placements;
#define placement placements
#endif

uniform mat4 viewProjection;
uniform vec3 eye, eyeRight, eyeUp;
uniform vec4 color, tintR, tintG, tintB;
uniform float leastAlpha;
uniform vec2 hazeRange; // start, share for each metre beyond
uniform vec4 shadow;    // the place of the light, strength
uniform float softness; // how far a shadow fades towards its edges
uniform vec3 lamps[MostLamps];
uniform int lampCount;

out vec4 paint;
out vec2 uv;
out vec3 normal;
out vec3 toEye;
out float haze;
out float sheen;

void main()
{
    vec3 position = (placement * vec4(vertexPosition, 1.0)).xyz;

#ifdef Shadow
    // Along the ray from the lamp; the higher the part that throws it, the fainter and softer the shadow.
    float height = clamp(position.y, 0.0, shadow.y * 0.9);
    // A lamp nearer than it is to the middle of the ground lights the thing more, and so throws it a darker shadow.
    float nearness = dot(shadow.xz, shadow.xz) / max(dot(shadow.xz - position.xz, shadow.xz - position.xz), 1.0);
    float strength = shadow.w * clamp(nearness, 0.5, 1.7) * (1.0 - 0.78 * smoothstep(0.05, 1.8, height));
    // A broad bank of lamps only grazes a body along its outline as the lamp sees it, so the shadow is dark along
    // its middle and fades out towards its edges. Things without normals keep an even shadow.
    float grazed = abs(dot(vertexNormal, normalize(shadow.xyz - position)));
    strength *= mix(1.0, smoothstep(0.0, 0.55, grazed), softness * step(0.01, dot(vertexNormal, vertexNormal)));
    paint = vec4(vec3(0.0, 0.02, 0.05) * strength, strength);
    vec2 ground = shadow.xz + (position.xz - shadow.xz) * shadow.y / (shadow.y - height);
    position = vec3(ground.x, 0.012, ground.y);
#else
    vec3 tint = mix(vec3(1.0), tintR.rgb, vertexMask.r)
        * mix(vec3(1.0), tintG.rgb, vertexMask.g)
        * mix(vec3(1.0), tintB.rgb, vertexMask.b);
    float alpha = clamp(vertexColor.a * color.a, leastAlpha, 1.0);
    paint = vec4(vertexColor.rgb * color.rgb * tint, 1.0) * alpha;
    uv = vertexUv;
#endif

#ifdef Billboard
    position += (eyeRight * vertexNormal.x + eyeUp * vertexNormal.y) * length(placement[0].xyz);
    normal = eye - position;
#else
    // The cofactors keep a normal true under an uneven scale.
    mat3 axes = mat3(placement);
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    normal = cofactors * vertexNormal * sign(dot(axes[0], cofactors[0]));
#endif

    toEye = eye - position;
    haze = clamp((length(toEye) - hazeRange.x) * hazeRange.y, 0.0, 1.0);
#ifdef Sheen
    // Grass seen at a low angle shows the light off its blades, most of all when looking towards a lamp, whose
    // light the blades scatter forwards.
    // Each lamp also shows as a broad glint where the turf, tilted as its blades lie, mirrors it to the eye.
    vec3 away = -normalize(toEye);
    vec3 up = normalize(normal);
    float towards = 0.0;
    float glint = 0.0;
    for (int lamp = 0; lamp < lampCount; lamp++)
    {
        vec2 toLamp = normalize(lamps[lamp].xz - position.xz);
        towards += pow(max(dot(normalize(away.xz), toLamp), 0.0), 8.0);
        glint += pow(max(dot(up, normalize(normalize(lamps[lamp] - position) - away)), 0.0), 6.0);
    }
    float grazing = smoothstep(0.72, 0.95, 1.0 + away.y);
    // Mown turf leans its normal the way its blades lie: those that lie away from the eye look lighter, and the
    // stripes change over as the eye goes round them.
    float lay = dot(normal.xz, normalize(away.xz)) / max(normal.y, 0.5);
    sheen = grazing * (0.2 + 0.8 * min(towards, 1.0)) + lay * (0.35 + 0.65 * grazing) + 0.3 * glint;
#endif
    gl_Position = viewProjection * vec4(position, 1.0);
}
