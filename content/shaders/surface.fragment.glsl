// Compiled with and without TEXTURED and SMOOTH. Puts out colour already multiplied by its alpha.
in vec4 surface;
in vec4 addedAndLit;
in vec4 shadowPlaceAndFacing;
in vec2 gloss;

uniform sampler2DShadow shadowMap;
uniform float cover; // 1 hides what lies behind; 0 only adds to it

#ifdef TEXTURED
in vec2 texturePlace;
uniform sampler2D picture;
uniform float cutOff;
#endif

out vec4 result;

const vec3 Shade = vec3(0.56, 0.56, 0.74);
const vec3 Sun = vec3(1.06, 1.02, 0.95);

float sunlight(vec3 place)
{
#ifdef SMOOTH
    vec3 a = vec3(1.2, 0.4, 0.0) / float(textureSize(shadowMap, 0).x);
    vec3 b = vec3(-a.y, a.x, 0.0);
    float open = (texture(shadowMap, place + a) + texture(shadowMap, place - a)
        + texture(shadowMap, place + b) + texture(shadowMap, place - b)) * 0.25;
#else
    float open = texture(shadowMap, place);
#endif
    vec2 fromCentre = abs(place.xy - 0.5);
    float inside = clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 14.0, 0.0, 1.0);
    return mix(1.0, open, inside);
}

void main()
{
    vec4 colour = surface;
#ifdef TEXTURED
    vec4 texel = texture(picture, texturePlace);
    if (texel.a < cutOff)
        discard;

    colour *= texel;
#endif
    float sun = smoothstep(-0.1, 0.7, shadowPlaceAndFacing.w) * sunlight(shadowPlaceAndFacing.xyz);
    float highlight = clamp(gloss.x * 8.0 - 7.0, 0.0, 1.0);
    float shine = highlight * highlight * 0.14 * sun + gloss.y * gloss.y * gloss.y * 0.13;
    vec3 light = mix(vec3(1.0), mix(Shade, Sun, sun), addedAndLit.a);
    float alpha = clamp(colour.a, 0.0, 1.0);
    result = vec4(min(colour.rgb * light + shine + addedAndLit.rgb, 1.0) * alpha, alpha * cover);
}
