layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 glowAndBones;
layout(location = 5) in float boneBlend;
layout(location = 6) in vec4 modelX;
layout(location = 7) in vec4 modelY;
layout(location = 8) in vec4 modelZ;
layout(location = 9) in vec4 tint;
layout(location = 10) in vec4 nightColor;

uniform mat4 viewProjection;
uniform mat4 toShadow;
uniform vec4 uvTransform;
uniform vec4 emission;
uniform vec4 eye;
uniform vec4 hazePlane;
uniform vec4 toSun;         // w: how far a shadow lookup steps off the surface
uniform vec4 sunColor;      // w: the strength of shadows
uniform vec4 ambientSky;    // w: night
uniform vec4 ambientGround;
#ifdef SKINNED
uniform vec4 bones[96];
#endif

#ifndef DEPTH
out vec4 shaded;            // the colour out of the sun, and opacity
out float haze;
#endif
#ifdef SHADOWED
out vec3 sunlight;          // what the sun adds
out vec3 shadowPoint;
#endif
#ifdef PICTURE
out vec2 picturePoint;
#endif
#if LAMPS > 0
out vec3 worldPoint;
out vec3 worldNormal;
out vec3 lampRoom;          // what lamps can add before the surface shows its full colour
#endif

void main()
{
#ifdef SKINNED
    ivec2 bone = ivec2(glowAndBones.zw * 255.0 + 0.5) * 3;
    vec4 x = mix(bones[bone.x], bones[bone.y], boneBlend);
    vec4 y = mix(bones[bone.x + 1], bones[bone.y + 1], boneBlend);
    vec4 z = mix(bones[bone.x + 2], bones[bone.y + 2], boneBlend);
#else
    vec4 x = modelX, y = modelY, z = modelZ;
#endif
    vec4 local = vec4(position, 1.0);
    vec4 world = vec4(dot(x, local), dot(y, local), dot(z, local), 1.0);
    gl_Position = viewProjection * world;
#ifdef PICTURE
    picturePoint = uv * uvTransform.xy + uvTransform.zw;
#endif

#ifndef DEPTH
    vec4 paint = color * tint;
    haze = dot(hazePlane, world);
#ifdef LIT
    // Cofactors keep normals true under uneven scale, even a scale of zero.
    vec3 yz = cross(y.xyz, z.xyz);
    vec3 n = vec3(dot(yz, normal), dot(cross(z.xyz, x.xyz), normal), dot(cross(x.xyz, y.xyz), normal));
    n *= inversesqrt(dot(n, n) + 1e-30) * (dot(x.xyz, yz) < 0.0 ? -1.0 : 1.0);

    // Walls out of the sun still differ by the way they face, or shade would look flat.
    vec3 ambient = mix(ambientGround.rgb, ambientSky.rgb, n.y * 0.5 + 0.5);
    ambient *= 0.92 + 0.07 * dot(n.xz, vec2(toSun.z, -toSun.x) * 0.9 + toSun.xz * 0.5) + 0.08 * (1.0 - n.y * n.y);
#ifdef SKINNED
    // People stay readable at night, and a darker rim rounds them off against the scenery.
    ambient = mix(ambient, max(ambient, vec3(0.66, 0.63, 0.72)), 0.6);
    float edge = 1.0 - max(dot(n, normalize(eye.xyz - world.xyz)), 0.0);
    ambient *= 1.14 - 0.16 * edge;
#endif

    // The sun fills the room that ambient light leaves, so a sunlit face shows its own colour and no more.
    vec3 full = 1.04 * mix(ambient + sunColor.rgb * (1.0 - min(ambient, 1.0)), max(sunColor.rgb, ambient), 0.3);
    float facing = clamp(dot(n, toSun.xyz), 0.0, 1.0);
    facing *= 1.75 - 0.75 * facing;

    // Shade deepens a colour and leans to violet; blue light alone would turn sand and skin grey.
    vec3 hue = paint.rgb / max(max(paint.r, paint.g), max(paint.b, 0.01));
    vec3 dark = ambient * mix(vec3(1.0), hue, 0.3) * vec3(1.02, 0.955, 1.02);

    // Sunlit ground throws warm light back into the shade, most of all onto walls.
    dark += sunColor.rgb * vec3(1.0, 0.86, 0.72) * (1.0 - min(dark, 1.0)) * (0.26 - 0.1 * n.y);
    vec3 sun = max(full - dark, 0.0) * facing;

    float glow = min(glowAndBones.x + glowAndBones.y * ambientSky.w, 1.0);
    vec3 matte = paint.rgb * (1.0 - glow);
    vec3 result = matte * dark + mix(paint.rgb, nightColor.rgb, nightColor.a * ambientSky.w) * glow + emission.rgb;
#if LAMPS > 0
    worldPoint = world.xyz;
    worldNormal = n;
    lampRoom = matte * max(1.12 - dark - sun * 0.7, 0.0);
#endif
#ifdef SHADOWED
    sunlight = matte * sun * sunColor.w;
    result += matte * sun - sunlight;
    shadowPoint = (toShadow * vec4(world.xyz + n * toSun.w, 1.0)).xyz;
#else
    result += matte * sun;
#endif
    shaded = vec4(result, paint.a);
#else
    shaded = vec4(paint.rgb + emission.rgb, paint.a);
#endif
#endif
}
