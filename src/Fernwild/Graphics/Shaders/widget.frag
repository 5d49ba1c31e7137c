in vec2 vUv;
in vec4 vColour;

uniform sampler2D uTexture;
uniform vec4 uClip; // xy: the middle, zw: half the size
uniform float uClipRadius;

out vec4 fragment;

void main() {
    vec4 texel = texture(uTexture, vUv);
#ifdef PICTURE
    // The atlas is premultiplied; other textures are not.
    texel.rgb *= texel.a;
#endif
    // The scissor cuts the straight edges; this rounds the corners.
    if (uClipRadius > 0.0) {
        vec2 beyond = abs(gl_FragCoord.xy - uClip.xy) - uClip.zw + uClipRadius;
        texel *= clamp(uClipRadius + 0.5 - length(max(beyond, 0.0)), 0.0, 1.0);
    }
    fragment = texel * vColour;
}
