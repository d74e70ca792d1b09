// The interface, sprites, particles and the sky. Colours are premultiplied.

between vec4 color;
#ifdef TEXTURED
between vec2 uv;
between float grey;
#endif
#ifdef MASKED
between vec2 maskUv;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
layout(location = 3) in float inGrey;

uniform mat4 toClip;
uniform vec4 uvMapping;

#else

uniform sampler2D picture;
uniform sampler2D mask;
uniform vec4 maskRange; // x: what shows where the mask is clear. y: where it is solid
uniform sampler2D secondMask;
uniform vec4 secondRange; // the same for the second mask, which lies over the same area. zw: where it lies from the first
out vec4 result;

#endif

vec4 drained(vec4 from, float amount)
{
    return vec4(mix(from.rgb, vec3(dot(from.rgb, vec3(0.30, 0.59, 0.11))), amount), from.a);
}

#ifdef VERTEX

void main()
{
    gl_Position = toClip * vec4(inPosition, 1.0);
#ifdef TEXTURED
    color = inColor;
    uv = inUv;
    grey = inGrey;
#else
    color = drained(inColor, inGrey);
#endif
#ifdef MASKED
    maskUv = inPosition.xy * uvMapping.xy + uvMapping.zw;
#endif
}

#else

void main()
{
    result = color;
#ifdef TEXTURED
    result = drained(result * texture(picture, uv), grey);
#endif
#ifdef MASKED
    result *= mix(maskRange.x, maskRange.y, texture(mask, maskUv).a);
#endif
#ifdef SECONDMASK
    result *= mix(secondRange.x, secondRange.y, texture(secondMask, maskUv + secondRange.zw).a);
#endif
}

#endif
