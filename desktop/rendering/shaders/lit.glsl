// Without a graphics card the cost is per pixel, so all that can be is worked out per vertex.
PASSED vec4 inShade; // the colour with the sun hidden, and the haze
PASSED vec3 sunlight; // what the sun adds
PASSED vec3 onShadowMap;
#ifdef GLOSSY
PASSED vec3 offHighlight; // the normal less the direction that would mirror the sun
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint; // alpha: how far the material tints it
uniform mat4 toWorld, worldToClip, worldToSun;
uniform vec4 material; // alpha: glow
uniform vec3 toSun, eye;
uniform float shadowGrain;

const vec3 skyLight = vec3(0.72, 0.73, 0.84);
const vec3 floorLight = vec3(0.66, 0.58, 0.56);
const vec3 sunColour = vec3(0.39, 0.35, 0.21);
const float hazeStart = 36.0, hazeEnd = 230.0;

void main()
{
    vec4 point = toWorld * vec4(position, 1.0);
    vec3 facing = normalize(mat3(toWorld) * normal);
    vec3 colour = paint.rgb * mix(vec3(1.0), material.rgb, paint.a);
    gl_Position = worldToClip * point;

    vec3 ambient = mix(floorLight, skyLight, facing.y * 0.5 + 0.5);
    inShade = vec4(colour * mix(ambient, vec3(1.0), material.a), (gl_Position.w - hazeStart) / (hazeEnd - hazeStart));
    sunlight = colour * sunColour * sqrt(max(dot(facing, toSun), 0.0)) * (1.0 - material.a) * 0.92;

    // Looked up a little off the surface, so that it does not shade itself.
    onShadowMap = (worldToSun * (point + vec4((facing * 1.6 + toSun) * shadowGrain, 0.0))).xyz * 0.5 + 0.5;
#ifdef GLOSSY
    offHighlight = facing - normalize(toSun + normalize(eye - point.xyz));
#endif
}
#else
uniform sampler2DShadow shadowMap;
uniform vec4 haze;
out vec4 pixel;

void main()
{
    // Shadows fade out towards the edge of the map, rather than end at it.
    vec2 fromMiddle = abs(onShadowMap.xy - 0.5);
    float lit = max(texture(shadowMap, onShadowMap), clamp(max(fromMiddle.x, fromMiddle.y) * 25.0 - 11.5, 0.0, 1.0));

    vec3 colour = inShade.rgb + sunlight * lit;
#ifdef GLOSSY
    float shine = max(0.0, 1.0 - 5.0 * dot(offHighlight, offHighlight));
    colour += 0.2 * shine * shine * lit;
#endif
    pixel = vec4(mix(colour, haze.rgb, clamp(inShade.a, 0.0, 1.0)), 1.0);
}
#endif
