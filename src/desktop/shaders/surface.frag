uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 hazeColor;     // w: the shadow map's side in texels
uniform vec4 screenUv;
uniform vec4 uvTransform;
uniform vec4 blending;      // x: 0 when light is only added; y: 1 when the haze applies

#ifndef DEPTH
in vec4 shaded;
in float haze;
out vec4 result;
#endif
#ifdef PICTURE
in vec2 picturePoint;
#endif

#ifdef SHADOWED
in vec3 sunlight;
in vec3 shadowPoint;

// A tent filter over four by four texels, made of four filtered lookups.
float sunShare()
{
    float texel = 1.0 / hazeColor.w;
    vec2 at = shadowPoint.xy * hazeColor.w + 0.5;
    vec2 f = fract(at);
    vec2 corner = (at - f - 0.5) * texel;
    vec2 w0 = 3.0 - 2.0 * f, w1 = 1.0 + 2.0 * f;
    vec2 a = corner + ((2.0 - f) / w0 - 1.0) * texel;
    vec2 b = corner + (f / w1 + 1.0) * texel;
    float z = shadowPoint.z;
    float share = w0.y * (w0.x * texture(shadowMap, vec3(a, z)) + w1.x * texture(shadowMap, vec3(b.x, a.y, z)))
                + w1.y * (w0.x * texture(shadowMap, vec3(a.x, b.y, z)) + w1.x * texture(shadowMap, vec3(b, z)));
    vec2 fromMiddle = abs(shadowPoint.xy - 0.5);
    return mix(share / 16.0, 1.0, clamp(max(fromMiddle.x, fromMiddle.y) * 20.0 - 9.0, 0.0, 1.0));
}
#endif

#if LAMPS > 0
uniform vec4 lamps[LAMPS * 2];  // place and 1 / range squared, then colour
in vec3 worldPoint;
in vec3 worldNormal;
in vec3 lampRoom;

vec3 lamp(vec4 place, vec4 color)
{
    vec3 toLamp = place.xyz - worldPoint;
    float squared = dot(toLamp, toLamp) + 1e-4;
    float reach = max(1.0 - squared * place.w, 0.0);
    float facing = max(dot(toLamp, worldNormal) * inversesqrt(squared) * 0.75 + 0.25, 0.0);
    return color.rgb * (reach * reach * facing);
}

vec3 lampLight()
{
    vec3 sum = lamp(lamps[0], lamps[1]) + lamp(lamps[2], lamps[3]) + lamp(lamps[4], lamps[5]);
#if LAMPS > 3
    sum += lamp(lamps[6], lamps[7]) + lamp(lamps[8], lamps[9]) + lamp(lamps[10], lamps[11])
         + lamp(lamps[12], lamps[13]) + lamp(lamps[14], lamps[15]);
#endif
    return sum * 1.7 / (1.0 + 0.9 * max(sum.r, max(sum.g, sum.b)));
}
#endif

void main()
{
    vec4 texel = vec4(1.0);
#ifdef SCREEN_SPACE
    texel = texture(picture, (gl_FragCoord.xy * screenUv.xy + screenUv.zw) * uvTransform.xy + uvTransform.zw);
#elif defined(PICTURE)
    texel = texture(picture, picturePoint);
#endif
#ifdef CUTOUT
    if (texel.a < 0.5)
        discard;
    texel /= texel.a;
#endif

#ifndef DEPTH
    vec3 color = shaded.rgb;
#ifdef SHADOWED
    color += sunlight * sunShare();
#endif
#if LAMPS > 0
    color += lampRoom * lampLight();
#endif
    float far = clamp(haze, 0.0, 1.0) * blending.y;
#ifdef BLENDED
    // Premultiplied, so added light is simply a colour that covers nothing.
    float cover = texel.a * blending.x;
    result = vec4(mix(color * texel.rgb, hazeColor.rgb * cover, far), cover) * shaded.a;
#else
    result = vec4(mix(color * texel.rgb, hazeColor.rgb, far), 1.0);
#endif
#endif
}
