// Colours come and go with premultiplied alpha, in display gamma; light is added up linearly in between.
in vec4 paint;
in vec2 uv;
in vec3 normal;
in vec3 toEye;
in float haze;
in float sheen;

uniform sampler2D mainTex, maskTex, decalTex;
uniform samplerCube surroundings;
uniform vec4 textureArea, decalArea, decalCell, decalColor;
uniform vec4 tintR, tintG, tintB, hazeColor;
uniform vec3 eyeRight, eyeUp;
uniform vec3 keyDirection, fillDirection, keyLight, fillLight, skyLight, groundLight, rimLight;
uniform vec3 emission;
uniform vec3 vignette; // the size of a pixel, strength
uniform vec3 finish; // specular, gloss, rim
uniform float coverage;
uniform vec2 thin; // width in metres, strength of the lines about it

out vec4 result;

// Rolls highlights off, so that white kit keeps its shape under the floodlights.
vec3 shoulder(vec3 light)
{
    vec3 over = max(light - 0.7, 0.0);
    return light - over + over / (1.0 + over * 2.6);
}

vec3 lit(vec3 albedo, vec3 n, vec3 v, float alpha)
{
    float key = max((dot(n, keyDirection) + 0.18) / 1.18, 0.0);
    float fill = max((dot(n, fillDirection) + 0.35) / 1.35, 0.0);
    vec3 diffuse = keyLight * key + fillLight * fill + mix(groundLight, skyLight, n.y * 0.5 + 0.5);

    float edge = 1.0 - max(dot(n, v), 0.0);
    // The lamps behind a figure light its edges most where they face them.
    float rim = edge * edge * edge * (0.35 + 0.3 * n.y + 0.8 * fill) * finish.z;
    // Towers on both sides of the ground each put a highlight on a helmet or a pad.
    float keyGlint = pow(max(dot(n, normalize(keyDirection + v)), 0.0), finish.y) * min(key * 4.0, 1.0);
    float fillGlint = pow(max(dot(n, normalize(fillDirection + v)), 0.0), finish.y) * min(fill * 4.0, 1.0);
    vec3 glints = (keyLight * keyGlint + fillLight * fillGlint) * finish.x;

    return albedo * (diffuse + rimLight * rim) + (rimLight * rim * 0.4 + glints * 0.6) * alpha * alpha;
}

// A studio as polished metal sees it: a dark floor, a bright ceiling and three tall lamps.
vec3 metal(vec3 albedo, vec3 n, vec3 v)
{
    vec3 mirrored = reflect(-v, n);
    float across = dot(mirrored, eyeRight);
    float up = dot(mirrored, eyeUp);
    float ahead = dot(mirrored, v);
    vec3 room = vec3(0.1 + 0.16 * smoothstep(-0.9, -0.2, up) + 0.55 * smoothstep(0.05, 0.9, up));
#ifdef Reflective
    // Blurred, or a crowd would sparkle, and nearly grey, or gold would turn green over grass.
    vec3 seen = textureLod(surroundings, mirrored, 4.0).rgb;
    room = 0.7 * room + 1.2 * mix(seen * seen, vec3(dot(seen, seen) / 3.0), 0.7);
#endif
    float lamps = 2.4 * smoothstep(0.24, 0.12, abs(across + 0.62)) * smoothstep(-0.2, 0.2, ahead)
        + 0.9 * smoothstep(0.14, 0.05, abs(across - 0.88))
        + 0.45 * smoothstep(0.45, 0.0, abs(across - 0.15)) * step(0.0, ahead);
    // A glossier finish than the usual sees the lamps as two small softboxes, so that a sphere shows two sharp
    // lights and not broad bands.
    vec2 facing = vec2(across, up);
    float key = distance(facing, vec2(-0.7, 0.5));
    float boxes = (2.6 * smoothstep(0.3, 0.16, key) + 0.5 * smoothstep(0.9, 0.0, key)) * step(0.0, ahead)
        + 1.2 * smoothstep(0.2, 0.1, distance(facing, vec2(0.72, -0.1)));
    lamps = mix(lamps, boxes, clamp(finish.y / 16.0 - 1.0, 0.0, 1.0));
    lamps *= smoothstep(-0.85, -0.3, up);
    float edge = 1.0 - max(dot(n, v), 0.0);
    return mix(albedo, vec3(1.0), edge * edge * edge * 0.5) * (room + lamps) + 0.07 * lamps * lamps * sqrt(albedo);
}

void main()
{
    vec4 surface = paint;

#ifdef Textured
    surface *= texture(mainTex, textureArea.xy + uv * textureArea.zw);
#endif
#ifdef Masked
    vec3 mask = texture(maskTex, uv).rgb;
    surface.rgb *= mix(vec3(1.0), tintR.rgb, mask.r) * mix(vec3(1.0), tintG.rgb, mask.g) * mix(vec3(1.0), tintB.rgb, mask.b);
#endif
#ifdef Decal
    vec2 inDecal = (uv - decalArea.xy) / decalArea.zw;
    vec2 inside = step(abs(inDecal - 0.5), vec2(0.5));
    vec4 decal = texture(decalTex, decalCell.xy + inDecal * decalCell.zw) * inside.x * inside.y * decalColor.a;
    surface = surface * (1.0 - decal.a) + decal * vec4(decalColor.rgb, 1.0);
#endif
#ifdef Cutout
    // Solid or not there at all; the edge is smoothed with all the others once the view is drawn.
    if (surface.a < 0.425)
        discard;
    surface /= surface.a;
#endif

#if defined(Lit) || defined(Metal)
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
    vec3 v = normalize(toEye);
    vec3 albedo = surface.rgb * surface.rgb;
#ifdef Lit
    vec3 light = lit(albedo, n, v, surface.a);
#else
    vec3 light = metal(albedo, n, v);
#endif
    surface.rgb = sqrt(shoulder(light + emission * emission));
#endif

#ifdef Thin
    float across = length(fwidth(toEye));
    surface *= mix(1.0, thin.y, smoothstep(1.0, 2.5, across / thin.x));
#endif
#ifdef Sheen
    // Brighter more than greyer, or the turf reads as mist.
    surface.rgb = mix(surface.rgb * (1.0 + 0.35 * sheen), rimLight, max(sheen, 0.0) * 0.1);
#endif
#ifdef Hazy
    surface.rgb = mix(surface.rgb, hazeColor.rgb * surface.a, haze);
#endif
    vec2 fromMiddle = gl_FragCoord.xy * vignette.xy - 0.5;
    surface.rgb *= 1.0 - 2.0 * vignette.z * dot(fromMiddle, fromMiddle);

#if !defined(Shadow) && !defined(Cutout)
    surface.a *= coverage;
#endif
    result = surface;
}
